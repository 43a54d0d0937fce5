/*
 * Plays the main path of each demo on a silent stage, with a proofreader attached before the first
 * step so that it sees the whole run, and expects no faults.
 */
namespace Craterfall.Workshop.Tests;

public sealed class DemoTests
{
    public static TheoryData<string> Demos => [.. Demo.All.Select(demo => demo.Name)];

    [Theory]
    [MemberData(nameof(Demos))]
    public void ADemoCanBeReadAlongItsMainPath(string name)
    {
        var demo = Demo.All.Single(each => each.Name == name);
        using var stage = new Stage(new ScriptedPlayer(blueprint: demo.CreateBlueprint()), Terminal.Silent);
        var proofreader = new Proofreader(stage.Player);

        stage.Run(Script.Parse(name, demo.MainPath));

        Assert.Empty(proofreader.Faults);
    }
}
