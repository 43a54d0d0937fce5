/*
 * Checks how remote values are read, announced and replaced by defaults. Giving ToolkitRun a text
 * writes the values' file and selects the service, and Start then begins the loading. Time moves
 * only through Run, so the tests can look just before and just after the moment when the values
 * arrive. Results are read through TryGetValue, the RemoteConfigValues fields, the bus events and
 * the log.
 */
namespace Craterfall.Toolkit.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The type of the fallback decides how the JSON is read. Numbers and booleans may stand in
    /// quotes, with spaces or thousands separators, but "45.0" is no int, 3000000000 exceeds the
    /// int maximum of 2147483647, and 0 is no bool. Null and the empty string count as no value.
    /// </summary>
    [Theory]
    [InlineData("45", 30, 45)]
    [InlineData("\" 45 \"", 30, 45)]
    [InlineData("\"45.0\"", 30, 30)]
    [InlineData("3000000000", 30, 30)]
    [InlineData("null", 30, 30)]
    [InlineData("\"1,000.5\"", 2f, 1000.5f)]
    [InlineData("\"False\"", true, false)]
    [InlineData("0", true, true)]
    [InlineData("\"B\"", "none", "B")]
    [InlineData("\"\"", "none", "none")]
    public void AValueThatDoesNotFitGivesTheDefault<T>(string json, T fallback, T expected)
    {
        using var run = new ToolkitRun($$"""{ "key": {{json}} }""").Start();

        Assert.Equal(expected, run.Toolkit.remoteConfigManager.TryGetValue("key", fallback));
    }

    [Fact]
    public void OtherTypesAreReadAsJson()
    {
        using var run = new ToolkitRun("""{ "prices": [3, 4] }""").Start();

        Assert.Equal([3, 4], run.Toolkit.remoteConfigManager.TryGetValue<int[]>("prices", [1]));
        Assert.Equal([1], run.Toolkit.remoteConfigManager.TryGetValue<int[]>("absent", [1]));
    }

    [Fact]
    public void TheValuesAreAnnouncedOnceAfterASecondAndThenSetTheGroup()
    {
        using var run = new ToolkitRun("""{ "ab_testing": "B" }""");
        var heard = run.Listen("RemoteConfigUpdated", "RemoteConfigInited");

        // At 0.95 s the values are still out, so "early" carries the group "none"; the next 0.05 s
        // completes the second. The 10 s at the end would show a repeated announcement.
        run.Start().Run(0.95);
        run.Analytics.SendDesignEvent("early", null);
        run.Run(0.05);
        run.Analytics.SendDesignEvent("late", null);
        run.Run(10);

        Assert.Equal(["RemoteConfigInited", "RemoteConfigUpdated"], heard);
        Assert.Equal(["early: ab_group=none", "late: ab_group=B"], run.Host.Data.AnalyticsEvents());
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("{ broken", 1)]
    [InlineData("[1]", 1)]
    public void AMissingOrUnreadableFileIsReadyWithNoValues(string? text, int warnings)
    {
        // A null text would leave the remote service unselected, so an empty file is written first
        // and then deleted.
        using var run = new ToolkitRun(text ?? "");
        if (text is null)
        {
            run.Host.Data.Delete("remote-config.json");
        }

        var heard = run.Listen("RemoteConfigUpdated");
        run.Start().Run(1);

        Assert.Single(heard);
        Assert.Equal(150, RemoteConfigValues.inters_seconds);
        Assert.Equal(warnings, run.Host.TakeLogged(LogLevel.Warning).Count);
    }

    [Fact]
    public void AServiceThatWasNeverStartedAnnouncesNothingAndIsNamedInTheLog()
    {
        using var run = new ToolkitRun("""{ "inters_cd": 5 }""");
        var heard = run.Listen("RemoteConfigUpdated");

        // With an empty list of SDKs nothing starts the service, so the wait runs out within the
        // 20 s and ends in one warning.
        run.Toolkit.Initilize([]);
        run.Run(20);

        Assert.Empty(heard);
        Assert.Equal(30, RemoteConfigValues.inters_cd);
        Assert.Contains(nameof(GameAnalyticsRemoteConfig), Assert.Single(run.Host.TakeLogged(LogLevel.Warning)));
    }

    [Fact]
    public void UnlessTheServiceIsSelectedItsValuesAreIgnored()
    {
        using var run = new ToolkitRun("""{ "inters_cd": 5 }""");
        // Must come after the constructor, which has selected GameAnalytics because a text was
        // given.
        run.Settings.remoteConfigSettings.SelectedSDK = RemoteConfigSettings.SDK.Firebase;

        run.Start();

        Assert.Equal(30, RemoteConfigValues.inters_cd);
    }
}
