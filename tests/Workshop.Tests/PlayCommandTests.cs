/*
 * Runs the command line in process, with scripts fed through string readers, and checks exit
 * codes, output and error text. Nearly all tests go through Run, which plays a script from
 * standard input unless other arguments are given. Exit code 0 means the script held, 1 that a
 * line did not hold, and 2 that the script or the arguments could not be understood. Two tests
 * bypass Run: one drives a ScriptedPlayer directly, the other plays the main path of each demo.
 */
using System.Text.Json.Nodes;

namespace Craterfall.Workshop.Tests;

public sealed class PlayCommandTests
{
    [Fact]
    public void ReportShowsTheGivenProgressAndButtonsWhereAClickFindsThem()
    {
        // Ends in a line break so that a further command can be appended. Both runs below start
        // from this same state, so button positions reported by the first are valid in the second.
        const string Start = "given level 3 coins 900 weapon LaserBazooka skin Pirate\nuntil MainMenu\nwait 1\n";

        var (code, output, _) = Run(Start + "report");

        Assert.Equal(0, code);
        Assert.StartsWith("""{"state":"MainMenu","level":3,""", output);
        // The padding and Trim are needed because a raw string literal cannot have a quote right
        // beside its delimiters.
        Assert.Contains(""" "coins":900,"weapon":"LaserBazooka","skin":"Pirate","shotsLeft":3, """.Trim(), output);
        // Single also fails the test if two buttons share the name.
        var booster = JsonNode.Parse(output)!["buttons"]!.AsArray()
            .Single(button => $"{button!["name"]}" == "infinityBulletsButton")!;
        Assert.Equal((0, "", ""), Run(Start + $"click {booster["x"]} {booster["y"]}\nexpect shotsLeft > 3"));
    }

    [Theory]
    [InlineData("expect coins 5", "Expected coins = 5, but found 0.")]
    [InlineData("expect level > 1", "Expected level > 1, but found 1.")]
    [InlineData("expect text LEVEL 2", "Expected \"LEVEL 2\"")]
    [InlineData("expect no text LEVEL 1 # it is shown", "Expected no \"LEVEL 1\"")]
    [InlineData("expect button retryButton", "Expected \"retryButton\"")]
    [InlineData("expect no joystick", "Expected no \"joystick\"")]
    [InlineData("tap retryButton", "No retryButton can be tapped")]
    [InlineData("until Win", "Waited 60 s in vain for Win")]
    public void LineThatDoesNotHoldEndsTheRunAndIsNamed(string line, string message)
    {
        var (code, output, error) = Run($"until MainMenu\ntap? retryButton\n{line}\nreport");

        Assert.Equal((1, ""), (code, output));
        Assert.StartsWith($"stdin, line 3: {message}", error);
    }

    [Theory]
    [InlineData("repeat 3\nexpect shotsLeft > 2\naim 135\nwait 5\nend", 1, "line 3, round 2: Expected shotsLeft")]
    [InlineData("repeat 2\nrepeat 2\nend\nend", 2, "line 3: repeat cannot stand inside a repeat")]
    [InlineData("repeat 2\nwait 0\nend of it", 2, "line 4: \"of it\" is too much")]
    public void AFaultInsideARepeatIsNamedOnce(string lines, int exitCode, string message)
    {
        var (code, _, error) = Run($"until MainMenu\n{lines}");

        Assert.Equal(exitCode, code);
        Assert.StartsWith($"stdin, {message}", error);
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("wait")]
    [InlineData("repeat 2")]
    [InlineData("end")]
    [InlineData("wait -1")]
    [InlineData("wait 1 2")]
    [InlineData("aim NaN")]
    [InlineData("until Victory")]
    [InlineData("network maybe")]
    [InlineData("expect colour red")]
    [InlineData("given level 2")]
    public void BadLineIsNamed(string line)
    {
        // The blank line counts, which makes the bad line number 3.
        var (code, _, error) = Run($"wait 0\n\n{line}");

        Assert.Equal(2, code);
        Assert.StartsWith("stdin, line 3: ", error);
    }

    [Theory]
    [InlineData("frolic")]
    [InlineData("play")]
    [InlineData("play no-such-script")]
    [InlineData("play - --seed many")]
    [InlineData("demo no-such-demo")]
    [InlineData("levels check --content no-such-folder")]
    public void BadArgumentsGiveExitCodeTwo(string arguments)
    {
        var (code, output, error) = Run("", arguments.Split(' '));

        Assert.Equal((2, ""), (code, output));
        Assert.NotEmpty(error);
    }

    [Fact]
    public void DataFolderCarriesProgressFromRunToRun()
    {
        var folder = Directory.CreateTempSubdirectory();
        string[] arguments = ["play", "-", "--data", folder.FullName];

        Run("given coins 40\nuntil MainMenu", arguments);
        var second = Run("until MainMenu\nexpect coins 40", arguments);
        folder.Delete(recursive: true);

        Assert.Equal((0, "", ""), second);
    }

    [Fact]
    public void LoggedErrorFailsThePlayer()
    {
        using var player = new ScriptedPlayer(blueprint: new Blueprint());
        // Falls due after 1 s, within the 2 s wait, and must surface as a PlayException that keeps
        // the message.
        Tween.After(1, () => throw new InvalidOperationException("Broken"));

        Assert.Contains("Broken", Assert.Throws<PlayException>(() => player.Wait(2)).Message);
    }

    [Fact]
    public void EveryDemoGetsThroughItsMainPath() =>
        Assert.All(Demo.All, demo => DemoCommand.Drive(demo, Terminal.Silent));

    private static (int Code, string Output, string Error) Run(string script, string[]? arguments = null)
    {
        // Commands.Run stands first in the tuple below because elements are evaluated left to
        // right: the writers are read only after the run has filled them.
        var terminal = new Terminal(new StringReader(script), new StringWriter(), new StringWriter());
        return (Commands.Run(arguments ?? ["play", "-"], terminal), $"{terminal.Output}", $"{terminal.Error}");
    }
}
