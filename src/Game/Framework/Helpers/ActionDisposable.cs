namespace WexoGames.Helpers;

/// <summary>Calls an action when it is first disposed.</summary>
public sealed class ActionDisposable(Action? onDispose) : IDisposable
{
    private Action? _onDispose = onDispose;

    public void Dispose()
    {
        _onDispose?.Invoke();
        _onDispose = null;
    }
}
