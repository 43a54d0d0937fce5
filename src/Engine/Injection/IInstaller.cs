namespace Craterfall.Engine;

/// <summary>A component of the blueprint's context object that makes application-wide bindings.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}
