namespace Craterfall.Engine;

/// <summary>A scene load or unload that has been asked for.</summary>
public sealed class SceneOperation
{
    private readonly Action _work;
    private readonly string _sceneName;

    internal SceneOperation(string sceneName, Action work) => (_sceneName, _work) = (sceneName, work);

    public bool IsDone { get; private set; }

    /// <summary>Whether it ended without doing its work. The reason has been logged.</summary>
    public bool Failed { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    internal void Run()
    {
        try
        {
            _work();
        }
        catch (Exception exception)
        {
            Failed = true;
            Log.Error($"Scene \"{_sceneName}\" could not be loaded: {Log.Describe(exception)}");
        }

        IsDone = true;
    }
}
