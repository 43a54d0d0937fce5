/*
 * Checks the tools that search for winning shots and judge baked levels. Bake writes a level as
 * A.json into a temporary folder and must succeed before Run can examine it. Run sends a levels
 * command to that folder and returns its exit code with the JSON it printed. The tests then read
 * one list of the check's result, such as "restless" or "adrift", which names the levels with that
 * trouble. Trial is also used directly, without the folder.
 */
using System.Text.Json.Nodes;

namespace Craterfall.Workshop.Tests;

public sealed class SolvingTests : IDisposable
{
    private const string Level = """
        {
          "idea": "An enemy on either side, so that it takes two shots.",
          "land": [{ "polygon": "-14,-4 14,-4 14,0 -14,0" }],
          "player": { "at": [0, 0] },
          "enemies": [{ "at": [-7, 0] }, { "at": [7, 0] }]
        }
        """;

    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory();

    public void Dispose() => _content.Delete(recursive: true);

    [Fact]
    public void TheSolverFindsShotsThatTheCheckThenAccepts()
    {
        Bake(Level);
        // An empty list of shots counts as unsolved, which gives the solver something to do.
        Solutions.Write(_content.FullName, "A", new() { [StaticData.WeaponType.Bazooka] = [] });
        Assert.Contains("Bazooka", UnsolvedWeapons(Run("check").Result));

        Assert.Equal(ExitCode.Held, Run("solve", "--weapon", "Bazooka").Code);

        var (code, result) = Run("check");
        Assert.Equal(2, Solutions.Read(_content.FullName, "A")[StaticData.WeaponType.Bazooka].Length);
        // The check still fails after the solving, because 11 other weapons have no solution; the
        // two shots match the two enemies.
        Assert.Equal((ExitCode.Failed, 11), (code, UnsolvedWeapons(result).Count));
        Assert.Equal(("[]", "[]"), (result["restless"]!.ToJsonString(), result["fragile"]!.ToJsonString()));
    }

    [Fact]
    public void AShotThatOnlyJustWinsIsFragile()
    {
        // Taking out the left enemy leaves one at x = 7, so a single shot can win.
        var trial = new Trial(LevelBaker.Bake("A", Level.Replace("""{ "at": [-7, 0] }, """, "")));
        // Walks up from 10 degrees in steps of 0.25 and stops at the first angle whose next step
        // misses. That angle still wins but is not sound, as a small change loses it, while 10
        // degrees has room around it.
        var edge = Enumerable.Range(0, 200).Select(i => 10 + (i * 0.25f))
            .First(degrees => !trial.Wins([degrees + 0.25f]));

        Assert.Equal(
            (true, false, true), (trial.Wins([edge]), trial.IsSound([edge], seeds: 1), trial.IsSound([10], seeds: 1)));
    }

    [Fact]
    public void ALevelThatCutsTheGroundFromUnderAnEnemyIsRestless()
    {
        // The hole is centred on the enemy's feet. Baking accepts this, so it takes the check to
        // notice it.
        Bake(Level.Replace("\"player\"", "\"holes\": [{ \"at\": [7, 0], \"radius\": 1 }], \"player\""));

        Assert.Equal("""["A"]""", Run("check").Result["restless"]!.ToJsonString());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-3, false)]
    public void AHostageBesideTheJoystickIsCovered(int x, bool isCovered)
    {
        Bake($$"""
            {
              "idea": "A hostage between the hero and the enemy, low in the view.",
              "land": [{ "polygon": "-14,-8 14,-8 14,-4 -14,-4" }],
              "player": { "at": [-6, -4] },
              "enemies": [{ "at": [6, -4] }],
              "hostages": [{ "at": [{{x}}, -4] }]
            }
            """);

        Assert.Equal(isCovered ? """["A"]""" : "[]", Run("check").Result["covered"]!.ToJsonString());
    }

    /// <summary>
    /// The slab's underside is at y = 3. The first plate ends at 2.9, a gap of 0.1, and is adrift;
    /// the second overlaps the slab, and the third stays 1.4 below it, and neither is.
    /// </summary>
    [Theory]
    [InlineData("-2,2.5 2,2.5 2,2.9 -2,2.9", true)]
    [InlineData("-2,2.7 2,2.7 2,3.3 -2,3.3", false)]
    [InlineData("-2,1.2 2,1.2 2,1.6 -2,1.6", false)]
    public void APlateJustUnderASlabOfLandIsAdrift(string plate, bool isAdrift)
    {
        Bake($$"""
            {
              "idea": "A plate under a slab that floats over the hero.",
              "land": [{ "polygon": "-14,-4 14,-4 14,0 -14,0" }, { "polygon": "-3,3 3,3 3,4 -3,4", "name": "Slab" }],
              "obstacles": [{ "polygon": "{{plate}}" }],
              "player": { "at": [-6, 0] },
              "enemies": [{ "at": [6, 0] }]
            }
            """);

        Assert.Equal(isAdrift ? """["A"]""" : "[]", Run("check").Result["adrift"]!.ToJsonString());
    }

    /// <summary>
    /// The hole cuts the shelf around x = 4 and leaves an end from 2 to about 3.2, right above the
    /// post at 2.2 to 3. A post up to 1.5 stands in the way of the fall; one up to -1.5 is buried,
    /// as the ground's surface is at 0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(-1.5f, false)]
    public void LandThatFallsThroughAnObstacleIsAdrift(float top, bool isAdrift)
    {
        Bake($$"""
            {
              "idea": "A hole drops the end of a shelf onto a post.",
              "land": [{ "polygon": "-14,-4 14,-4 14,0 -14,0" }, { "polygon": "2,3 9,3 9,3.6 2,3.6", "name": "Shelf" }],
              "holes": [{ "at": [4, 3.3], "radius": 0.8 }],
              "obstacles": [{ "polygon": "2.2,-2.5 3,-2.5 3,{{top}} 2.2,{{top}}" }],
              "player": { "at": [-6, 0] },
              "enemies": [{ "at": [11, 0] }]
            }
            """);
        Solutions.Write(_content.FullName, "A", new() { [StaticData.WeaponType.Bazooka] = [170] });

        Assert.Equal(isAdrift ? """["A"]""" : "[]", Run("check").Result["adrift"]!.ToJsonString());
    }

    /// <summary>
    /// The weapon is the second item of each pair.
    /// </summary>
    private static List<string> UnsolvedWeapons(JsonNode result) =>
        [.. result["unsolved"]!.AsArray().Select(pair => $"{pair![1]}")];

    /// <summary>
    /// Replaces the level of an earlier call, and fails the test at once if the level is refused.
    /// </summary>
    private void Bake(string text)
    {
        File.WriteAllText(Path.Combine(_content.CreateSubdirectory("levels").FullName, "A.json"), text);
        Assert.Equal(ExitCode.Held, Run("bake").Code);
    }

    private (int Code, JsonNode Result) Run(params string[] arguments)
    {
        // The copy gets a writer of its own, so the shared silent terminal stays as it is.
        var terminal = Terminal.Silent with { Output = new StringWriter() };
        var code = Commands.Run(["levels", .. arguments, "--content", _content.FullName], terminal);
        // The whole output must be one JSON document; an empty output throws here.
        return (code, JsonNode.Parse($"{terminal.Output}")!);
    }
}
