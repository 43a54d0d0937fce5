namespace UIModule.Tutorials;

/// <summary>What a scene does as a stage begins and ends.</summary>
[Design]
public sealed class StageEvents
{
    public Callbacks OnStageEnter = new();
    public Callbacks OnStageExit = new();
}
