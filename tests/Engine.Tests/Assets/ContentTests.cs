/*
 * Checks that content files load correctly and that faults in them are easy to find. WithFile
 * writes one file into a temporary folder and opens a Sandbox whose host reads content from there,
 * so loading must happen while that Sandbox is open. Dispose removes the folder after each case.
 */
namespace Craterfall.Engine.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("content");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("{\n\"at\": [1, 2],\n\"colour\": 3 }", "line 3", "colour")]
    [InlineData("{\n\"at\": [1] }", "line 2", "expected [x, y]")]
    [InlineData("{\n\"at\": [1, 2]\n\n\"look\": null }", "line 4", "invalid")]
    [InlineData("{\n\"at\": [1, 2], \"look\": \"nowhere\" }", "line 2", "art/nowhere.svg")]
    public void ABrokenFileIsNamedWithThePlaceAndTheReason(string json, string place, string reason)
    {
        using var game = WithFile("thing.json", json);

        var fault = Assert.Throws<ContentException>(() => Content.ReadJson<Thing>("thing.json"));

        Assert.StartsWith($"content/thing.json, {place}: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void ACellOfASheetLiesRoundItsPivot()
    {
        using var game = WithFile("art/sheet.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="100" data-ppu="200">
              <svg id="arm" x="300" y="0" width="100" height="40" data-pivot="20 10"/>
            </svg>
            """);

        var arm = Sprite.Load("sheet#arm");

        Assert.Equal(new Rect(new Vector2(300, 0), new Vector2(400, 40)), arm.Region);
        // Bounds are in units, 200 pixels each, measured from the pivot with y turned upwards:
        // left -20 / 200 = -0.1, right 80 / 200 = 0.4, bottom -30 / 200 = -0.15, top 10 / 200 =
        // 0.05.
        Assert.Equal(new Rect(new Vector2(-0.1f, -0.15f), new Vector2(0.4f, 0.05f)), arm.Bounds);
    }

    private Sandbox WithFile(string path, string text)
    {
        _folder.CreateSubdirectory("art");
        File.WriteAllText(Path.Combine(_folder.FullName, path), text);
        return new Sandbox(host: new HeadlessHost { ContentFolder = _folder.FullName });
    }

    private sealed record Thing(Vector2 At, Sprite? Look = null);
}
