/*
 * Checks the commands that try out cutting operations on a piece of land. Every test gets a
 * temporary folder with level A, whose piece 0 is the ground and piece 1 a bar from 1,4 to 7,5.
 * OnLevel splits a command line, adds that folder and passes it to Run, which returns the exit
 * code and the printed JSON lines. Bounds shrinks a printed outline to its rounded box, so that
 * expectations stay short.
 */
using System.Text.Json.Nodes;

namespace Craterfall.Workshop.Tests;

public sealed class TrialCommandTests : IDisposable
{
    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory();

    public TrialCommandTests() => File.WriteAllText(
        Path.Combine(_content.CreateSubdirectory("levels").FullName, "A.json"),
        """
        { "idea": "A bar over the ground.",
          "land": [{ "polygon": "-9,-3 9,-3 9,0 -9,0" }, { "polygon": "1,4 7,4 7,5 1,5" }],
          "player": { "at": [-5, 0] }, "enemies": [{ "at": [5, 0] }] }
        """);

    public void Dispose() => _content.Delete(recursive: true);

    /// <summary>
    /// The circle of radius 1 at 3,4.5 meets the bar's edges, 0.5 above and below, at 3 ± 0.87,
    /// which leaves boxes that end at 2.1 and begin at 3.9. A scale of 2 doubles the 6 by 1 bar
    /// around its centre 4,4.5, hence -2,3.5 to 10,5.5. The mask is the circle's own box.
    /// </summary>
    [Theory]
    [InlineData("Cut", "1,4 2.1,5; 3.9,4 7,5")]
    [InlineData("InspectorCut", "1,4 2.1,5; 3.9,4 7,5")]
    [InlineData("Cut ResetLand", "1,4 2.1,5; 1,4 7,5")]
    [InlineData("CreateLend --scale 2", "-2,3.5 10,5.5")]
    [InlineData("CreateLend RemoveOllSpheres --scale 2", "1,4 7,5")]
    [InlineData("CreateLend SetLend --scale 2", "-2,3.5 10,5.5")]
    [InlineData("CreateMask --scale 2", "2,3.5 4,5.5")]
    public void OperationsOnAPiecePrintWhatTheyLeave(string operations, string bounds)
    {
        var (code, lines) = OnLevel($"piece A {operations} --piece 1 --x 3 --y 4.5 --radius 1");

        // Sorted as text, so the order in which the pieces are printed does not matter.
        var printed = lines[^1]["outlines"]!.AsArray().Select(outline => Bounds($"{outline}")).Order();
        Assert.Equal((ExitCode.Held, bounds), (code, string.Join("; ", printed)));
    }

    [Fact]
    public void TheSweepTriesEveryPointOfItsSquareAlsoWhereThePieceSplitsOrVanishes()
    {
        // Radius 1 splits the bar; radius 9 swallows it, as its farthest corner is only about 4
        // away. Both must give the same count and no gaps.
        foreach (var radius in (int[])[1, 9])
        {
            var (code, lines) = OnLevel($"sweep A --piece 1 --x 3 --y 4.5 --size 0.1 --radius {radius}");

            Assert.Equal((ExitCode.Held, """{"cuts":20,"gaps":""}"""), (code, lines[0].ToJsonString()));
        }
    }

    /// <summary>
    /// The level has pieces 0 and 1 only, so piece 2 is out of range.
    /// </summary>
    [Theory]
    [InlineData("sweep A --size -1")]
    [InlineData("sweep A --radius NaN")]
    [InlineData("piece A Cut --piece 2")]
    [InlineData("piece A CreateLend --scale 0")]
    [InlineData("piece ../levels/A Cut")]
    public void ATrialThatMakesNoSenseIsRefused(string line) => Assert.Equal(ExitCode.BadInput, OnLevel(line).Code);

    [Fact]
    public void ASpriteWithoutOutlinesGetsItsRectangleAsColliderAndMesh()
    {
        var (code, lines) = Run(["collider", "world/dot"]);

        Assert.Equal(ExitCode.Held, code);
        // A rectangle has four corners, and its two triangles take six indices.
        Assert.Equal(4, $"{lines[0]["outlines"]!.AsArray().Single()}".Split(' ').Distinct().Count());
        Assert.Equal(6, lines[0]["triangles"]!.AsArray().Count);
        Assert.Equal(ExitCode.BadInput, Run(["collider", "world/nothing"]).Code);
    }

    private static string Bounds(string outline)
    {
        // Each point is printed as "x,y", so brackets around it make a JSON array.
        var points = outline.Split(' ').Select(point => JsonNode.Parse($"[{point}]")!);
        var box = Rect.Enclosing([.. points.Select(point => new Vector2((float)point[0]!, (float)point[1]!))]);
        return FormattableString.Invariant($"{box.Min.X:0.#},{box.Min.Y:0.#} {box.Max.X:0.#},{box.Max.Y:0.#}");
    }

    /// <summary>
    /// Unlike a single result, each line of the output is a JSON document of its own.
    /// </summary>
    private static (int Code, List<JsonNode> Lines) Run(string[] arguments)
    {
        var terminal = Terminal.Silent with { Output = new StringWriter() };
        var code = Commands.Run(["levels", .. arguments], terminal);
        var lines = $"{terminal.Output}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (code, [.. lines.Select(line => JsonNode.Parse(line)!)]);
    }

    /// <summary>
    /// The folder is added after the split, so a space in its path does no harm; the line itself
    /// cannot hold arguments with spaces.
    /// </summary>
    private (int Code, List<JsonNode> Lines) OnLevel(string line) =>
        Run([.. line.Split(' '), "--content", _content.FullName]);
}
