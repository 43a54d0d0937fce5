/*
 * Subscribes a logging listener for each push action, then creates the service, which is started
 * only by Init.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Owns the push service, and notes each push event in the log.</summary>
public sealed class PushNotificationManager : IReadyCheck, IDisposable
{
    private readonly BusSubscriptions _events = new();
    private readonly IPushNotificationService _pushNotificationService;

    public PushNotificationManager()
    {
        // A new enum member is logged without a change here; PushOpened, for one, gives the name
        // PushNotificationPushOpened.
        foreach (var action in Enum.GetValues<PushActionsEnum>())
        {
            _events.Add(
                EventsNameCreator.GetName(GameLoopEnum.PushNotification, action),
                _ => Log.Info($"PushNotificationManager On{action}"));
        }

        _pushNotificationService = PushNotificationFactory.CreatePushNotificationService();
    }

    public bool IsReady { get; private set; }

    public void Init()
    {
        _pushNotificationService.Init();
        // Reached only if the service's Init returns without throwing.
        IsReady = true;
    }

    public void Dispose() => _events.Dispose();
}
