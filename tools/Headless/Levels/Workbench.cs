namespace Craterfall.Headless;

/// <summary>The engine with an empty scene and no game, for the authoring steps.</summary>
public static class Workbench
{
    /// <summary>Works on a thread of its own, so that a game on the caller's thread is left as it is.</summary>
    public static T Run<T>(Func<T> work) =>
        Task
            .Factory.StartNew(
                () =>
                {
                    var host = new HeadlessHost();
                    using var runtime = new Runtime(host, new Blueprint());
                    runtime.Start();
                    var result = work();
                    return host.TakeLogged(LogLevel.Error) is [var error, ..]
                        ? throw new InvalidOperationException(error)
                        : result;
                },
                TaskCreationOptions.LongRunning)
            .GetAwaiter()
            .GetResult();
}
