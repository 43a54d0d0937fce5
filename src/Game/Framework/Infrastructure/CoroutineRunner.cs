/*
 * Binds the coroutine service in a container from the template at TemplatePath, under the parent
 * that the caller gives.
 */
namespace WexoGames.Infrastructure;

/// <summary>Runs timed sequences on itself.</summary>
public sealed class CoroutineRunner : Component, ICoroutineRunner, IService
{
    public const string TemplatePath = "Infrastructure/CoroutineRunner";

    public static void InitializeService(Container container, Transform parent) =>
        container.BindTemplate<ICoroutineRunner>(TemplatePath, parent: parent);
}
