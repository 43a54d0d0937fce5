namespace Craterfall.Headless;

/// <summary>A scene that the game itself never shows.</summary>
/// <param name="Name">As the command line gives it.</param>
/// <param name="CreateBlueprint">Its first scene is the demo.</param>
/// <param name="MainPath">A script that drives it by pointer, and ends on the moment to take its picture.</param>
public sealed record Demo(string Name, Func<Blueprint> CreateBlueprint, string MainPath)
{
    public static IReadOnlyList<Demo> All { get; } =
    [
        ToolkitDemos.Example,
        ToolkitDemos.Consent,
        ToolkitDemos.Rating,
        ToolkitDemos.Console,
        new("gallery", GalleryScene.CreateBlueprint, "tap playButton\nwait 3\ntap playButton\nwait 0.2"),
        WidgetsDemo.Demo,
        DebugPanelDemo.Demo,
        CoinsDemo.Demo,
        SkinStoreDemo.Demo,
        PopupsDemo.Demo,
        TutorialDemo.Demo,
        BoostMeterDemo.Demo,
    ];
}
