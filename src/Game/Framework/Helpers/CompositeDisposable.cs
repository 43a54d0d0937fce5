namespace WexoGames.Helpers;

/// <summary>Disposes what it retains, in order, and can then be used again.</summary>
public sealed class CompositeDisposable : IDisposable
{
    private readonly List<IDisposable> _disposables = [];

    public void Retain(IDisposable disposable) => _disposables.Add(disposable);

    public void Dispose()
    {
        _disposables.ForEach(disposable => disposable.Dispose());
        _disposables.Clear();
    }
}
