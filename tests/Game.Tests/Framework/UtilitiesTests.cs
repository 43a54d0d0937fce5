/*
 * Checks the shared loading of assets, the telling of tablets from phones, the scaling of canvases
 * and the lookup of singleton assets. Tests that need a running game build their own Sandbox, so
 * loaded assets do not pass between them. Loads answer through a callback during a later tick,
 * which is why the loading tests tick before they look at the result.
 */
using WexoGames.Modules.Utilities;

namespace Craterfall.Game.Tests;

public sealed class UtilitiesTests
{
    /// <summary>
    /// The factories create a new object at each call, so getting the same object twice means that
    /// the asset was shared and not loaded again.
    /// </summary>
    private static Blueprint Library => new()
    {
        Assets = () =>
        [
            new("crate", () => new Entity("Crate") { Transform = { LocalPosition = Vector3.UnitX } }, "props"),
            new("settings", () => new Settings(), "props"),
        ],
    };

    [Fact]
    public void AnAssetIsSharedByAddressReferenceAndLabelUntilItsLastRelease()
    {
        using var sandbox = new Sandbox(Library);
        var loaded = new List<Settings?>();
        AssetLoadService.LoadAssetAsyncByPath<Settings>("settings", loaded.Add);
        AssetLoadService.LoadAssetAsyncByReference<Settings>(new AssetReference("settings"), loaded.Add);
        // The label covers the crate too, but only the settings match the requested type.
        AssetLoadService.LoadAssetAsyncByLabelReference<Settings>(new AssetLabelReference("props"), loaded.Add);
        Assert.Empty(loaded);
        sandbox.Tick();
        var first = Assert.Single(loaded.Distinct())!;

        // Three loads hold the asset, so two releases leave one holder and the next load returns
        // the same object. That makes two holders again, and two more releases free it, so the
        // load after them builds a new one.
        Assert.Same(first, LoadAfter(releases: 2));
        Assert.NotSame(first, LoadAfter(releases: 2));

        Settings? LoadAfter(int releases)
        {
            loaded.GetRange(0, releases).ForEach(settings => AssetLoadService.Release(settings!));
            AssetLoadService.LoadAssetAsyncByPath<Settings>("settings", loaded.Add);
            sandbox.Tick();
            return loaded[^1];
        }
    }

    /// <summary>
    /// The crate exists but is an Entity and not Settings, so it fails just as a missing address
    /// does.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("crate")]
    public void AFailedLoadCallsBackWithNothingAndIsThenLogged(string address)
    {
        using var sandbox = new Sandbox(Library);

        AssetLoadService.LoadAssetAsyncByPath<Settings>(address, found => Log.Error($"got [{found}]"));
        sandbox.Tick();

        Assert.Equal(["got []", "[AssetLoadService]:Failed "], sandbox.Host.TakeLogged(LogLevel.Error));
    }

    [Fact]
    public void AnInstanceStandsUnderItsParentUntilItIsReleased()
    {
        using var sandbox = new Sandbox(Library);
        var parent = sandbox.Add(new Entity("Shelf") { Transform = { Position = Vector3.UnitY } }).Transform;
        Entity? crate = null;

        AssetLoadService.InstantiateAsync(new AssetReference("crate"), instance => crate = instance, parent);
        sandbox.Tick();
        // The crate keeps its own offset of 1 along X under the shelf, which stands at 1 along Y.
        Assert.Equal(new Vector3(1, 1, 0), crate!.Transform.Position);

        AssetLoadService.Release(crate);
        sandbox.Tick();
        Assert.Empty(parent.Children);
    }

    /// <summary>
    /// Turning the screen makes no difference. At 6.5 inches the screen is too small, and 2400 by
    /// 1080 is too long at about 2.2 to 1, however large it is.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 7, true)]
    [InlineData(1080, 1920, 7, true)]
    [InlineData(1920, 1080, 6.5f, false)]
    [InlineData(2400, 1080, 12, false)]
    public void ATabletIsLargeAndNotLong(int width, int height, float inches, bool isTablet) =>
        Assert.Equal(isTablet, CanvasScalerCustom.IsTablet(width, height, inches));

    /// <summary>
    /// Scale 1 fits the reference height of 1080, and scale 2 fits the reference width of 960 on a
    /// screen 1920 wide. An unknown density, given as 0, counts as a large screen.
    /// </summary>
    [Theory]
    [InlineData(96, 1)]
    [InlineData(0, 1)]
    [InlineData(400, 2)]
    public void ALayoutFitsTheHeightOfALargeScreenAndTheWidthOfASmallOne(float dpi, float scale)
    {
        using var sandbox = new Sandbox(host: new HeadlessHost { Dpi = dpi });
        var root = Design.Elements.NewCanvas("Canvas", 0).Entity;
        root.Add(new CanvasScaler { ReferenceResolution = new Vector2(960, 1080), MatchWidthOrHeight = 0.5f });
        root.Add(new CanvasScalerCustom());

        sandbox.Add(root);
        sandbox.Tick();

        Assert.Equal(scale, root.Transform.LocalScale.X);
    }

    /// <summary>
    /// The resource is found only under the name of the type. Any other path leaves a new instance
    /// whose volume is 0.
    /// </summary>
    [Theory]
    [InlineData("Settings", 7)]
    [InlineData("Elsewhere", 0)]
    public void ASingletonIsTheResourceOfItsNameOrElseAnEmptyOne(string path, int volume)
    {
        using var sandbox = new Sandbox(new Blueprint { Resources = { [path] = () => new Settings { Volume = 7 } } });

        // The change is read back through a second call of Instance, so both calls must give the
        // same object.
        Settings.Instance.Volume++;

        Assert.Equal(volume + 1, Settings.Instance.Volume);
    }

    private sealed class Settings : SingletonAsset<Settings>
    {
        public int Volume { get; set; }
    }
}
