/*
 * Checks that level files are baked into playable levels, or refused with a message that leads to
 * the mistake. Bad files are made by replacing one piece of the small valid level in Sound, and
 * the message must name the file, mostly the line, and the reason. Other tests play a baked level
 * to see that it holds still or can be won. The command line is tried on a temporary folder, where
 * the exit codes tell whether anything was written.
 */
using Craterfall.Design;
using Destructible;
using GameCharacter;

namespace Craterfall.Workshop.Tests;

public sealed class BakingTests
{
    private const string Sound = """
        {
          "idea": "A test.",
          "land": [
            { "polygon": "-12,-5 12,-5 12,0 -12,0" }
          ],
          "player": { "at": [-5, 0] },
          "enemies": [
            { "at": [5, 0] }
          ]
        }
        """;

    [Theory]
    [InlineData("\"player\": { \"at\": [-5, 0] },", "", "X.json: player is missing")]
    [InlineData("{ \"at\": [5, 0] }", "", "line 7: enemies are missing")]
    [InlineData("\"idea\"", "\"shoots\": 2, \"idea\"", "line 2: The JSON property 'shoots'")]
    [InlineData("\"idea\"", "\"shots\": 4, \"idea\"", "line 2: shots must be from 1 to 3")]
    [InlineData("12,-5 12,0", "12,0 12,-5", "line 4: land[0] crosses itself at 0,-2.5")]
    [InlineData("12,-5 12,0", "12;-5 12,0", "line 4: \"12;-5\" is not a point")]
    [InlineData(
        "-12,0\"",
        "-12,0\", \"minus\": [{ \"spline\": \"0,-2 1,-3 -1,-3\" }]",
        "line 4: land[0] encloses a hollow"
    )]
    [InlineData(
        "-12,0\"",
        "-12,0\", \"plus\": [{ \"spline\": \"0,2 1,3 -1,3\" }]",
        "line 4: land[0] falls into several parts"
    )]
    [InlineData("[5, 0] }", "[5, 0] },\n{ \"at\": [7, -2] }", "line 9: enemies[1] is inside the ground")]
    [InlineData("[5, 0] }", "[5, 0] },\nnull", "line 9: enemies[1] is empty")]
    [InlineData("[5, 0]", "[14, 0]", "line 8: enemies[0] has nothing to stand on")]
    [InlineData("\"idea\"", "\"cameraY\": 7, \"idea\"", "line 6: player is out of view")]
    [InlineData(
        "\"idea\"",
        "\"barrels\": [{ \"at\": [12.1, 0] }], \"idea\"",
        "line 2: barrels[0] slides, rolls or topples"
    )]
    [InlineData(
        "\"idea\"",
        "\"holes\": [{ \"at\": [0, -3], \"radius\": 1 }], \"idea\"",
        "line 2: holes[0] cuts nothing"
    )]
    public void ABadFileIsRefusedWithThePlaceAndTheReason(string sound, string bad, string message)
    {
        var refusal = Assert.Throws<ContentException>(() => LevelBaker.Bake("X", Sound.Replace(sound, bad)));

        Assert.StartsWith("content/levels/X.json", refusal.Message);
        Assert.Contains(message, refusal.Message);
    }

    [Fact]
    public void ARoughlyPlacedPileStartsAtRestInAViewOfTheAuthoredHeight()
    {
        var level = LevelBaker.Bake("X", """
            {
              "idea": "A test.", "viewHeight": 14, "cameraY": 1,
              "land": [
                { "spline": "-18,-10! -18,-1! -7,-1 -4,-1.2 -1,-2.2 4,-2 8,-2 18,-1! 18,-10!" },
                { "polygon": "2.5,1.5 7,1.5 7,2.1 2.5,2.1", "loose": true },
                { "polygon": "9,-4 11,-4 11,2 9,2" }
              ],
              "player": { "at": [-7, 1] },
              "enemies": [{ "at": [4.8, -2.3] }, { "at": [5.5, 2], "faces": "Right" }],
              "barrels": [{ "at": [3.5, 2.5] }, { "at": [-2.5, -1] }],
              "stones": [{ "at": [3, -1], "size": [0.6, 2.2] }, { "at": [6.5, 0], "size": [0.6, 2.4] }]
            }
            """);
        using var player = new ScriptedPlayer(blueprint: GameBlueprint.Create().WithLevel(level));
        player.Until(() => player.FindAll<Character>().Count > 0, "the level");
        // The bounds are copied now, so that they can be compared with those after ten seconds of
        // physics.
        var starts = player.FindAll<Collider>().ConvertAll(collider => (Collider: collider, collider.Bounds));

        player.Wait(10);

        Assert.All(starts, start =>
            Assert.True(
                start.Collider.Exists() && Vector2.Distance(start.Bounds.Max, start.Collider.Bounds.Max) < 0.02f));
        // The player comes first, then the enemies in file order: the first, to the right of the
        // player, faces left by default, the second is told to face right.
        Assert.Equal([true, false, true], level.Figures.Select(figure => figure.FacesRight));
        // A height of 14 around y = 1 reaches 7 up and 7 down, so from -6 to 8.
        Assert.Equal(8, Camera.Main!.View.Max.Y, 0.002f);
        Assert.Equal(-6, Camera.Main.View.Min.Y, 0.002f);
        // This point lies in both the hill and the pillar; finding a single piece there shows that
        // overlapping land was merged.
        Assert.Single(Land.Among(Physics.OverlapPoint(new Vector2(10, -3))));
    }

    [Fact]
    public void BakingWritesNothingWhileAFileIsBadAndTheCheckNoticesAnEdit()
    {
        var folder = Directory.CreateTempSubdirectory();
        var levels = folder.CreateSubdirectory("levels").FullName;
        File.WriteAllText(Path.Combine(levels, "A.json"), Sound);
        // The calls run from left to right: the check fails as nothing is baked yet, the bake
        // writes, and the second check agrees.
        Assert.Equal([ExitCode.Failed, ExitCode.Held, ExitCode.Held], [Bake("--check"), Bake(), Bake("--check")]);

        File.WriteAllText(Path.Combine(levels, "A.json"), Sound.Replace("[5, 0]", "[6, 0]"));
        File.WriteAllText(Path.Combine(levels, "B.json"), "{}");

        // A has a valid edit, but B is bad. That the check of A alone still fails proves that the
        // refused bake left A's old output in place. A name that leads out of the folder is bad
        // input.
        Assert.Equal(
            [ExitCode.BadInput, ExitCode.Failed, ExitCode.BadInput],
            [Bake(), Bake("A", "--check"), Bake("../A")]);
        folder.Delete(recursive: true);

        int Bake(params string[] more) =>
            Commands.Run(["levels", "bake", "--content", folder.FullName, .. more], Terminal.Silent);
    }

    [Fact]
    public void TheFirstLevelIsWonAnywhereInItsGreenBand()
    {
        // Steps of 0.5 are exact in binary, so the loop does reach -9 and takes 15 shots, each in
        // a fresh game.
        for (var degrees = -2f; degrees >= -9; degrees -= 0.5f)
        {
            using var player = ScriptedPlayer.AtMenu().Aim(degrees);
            Assert.True(
                player.TryUntil(() => player.State == PlayState.Win, seconds: 3),
                $"{degrees} degrees did not win");
        }
    }
}
