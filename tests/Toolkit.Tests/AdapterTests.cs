/*
 * Checks the adapters between the toolkit and outside services: the store review, push
 * registration, trackers, remote config and adverts. Some tests drive one adapter through the
 * events observer in a running toolkit. Others use All to find and create each implementation of
 * an interface by reflection, and Those to name the ones that pass a test, so a newly added
 * adapter is covered without a change here.
 */
namespace Craterfall.Toolkit.Tests;

public sealed class AdapterTests
{
    [Theory]
    [InlineData(ReviewErrorCode.NoError, "flow")]
    [InlineData(ReviewErrorCode.PlayStoreNotFound, null)]
    public void TheStoresReviewIsLaunchedOnlyAfterARequestThatSucceeded(ReviewErrorCode answer, string? launched)
    {
        using var run = new ToolkitRun();
        var store = new Store();
        run.Start().Toolkit.NativeRateUs.SetImplementation(new GooglePlayRateUs(store));

        EventsObserver.Instance.RaiseEvent("RequestNativeShow", null);
        // The request is still open during this first run. It is answered only afterwards, and the
        // second run gives the adapter time to notice.
        run.Run(0.5);
        (store.Request.IsDone, store.Request.Error, store.Request.ReviewInfo) = (true, answer, "flow");
        run.Run(0.5);

        // SingleOrDefault also throws if the review was launched twice.
        Assert.Equal(launched, store.Launched.SingleOrDefault());
    }

    [Fact]
    public void AFailedPushRegistrationReachesTheManager()
    {
        using var run = new ToolkitRun();
        object? token = null;
        EventsObserver.Instance.SubscribeToEvent("PushNotificationPushRegisteredError", data => token = data!["token"]);
        // Start-up messages are cleared so that the manager's own line is the only one left to
        // compare.
        run.Start().Host.Console.Clear();

        new DevToDevPushNotificationListener().RaisePushRegistered(false, "abc");

        Assert.Equal("abc", token);
        Assert.Equal(["PushNotificationManager OnPushRegisteredError"], run.Host.TakeLogged(LogLevel.Info));
    }

    /// <summary>
    /// Compares both ways: an enum name without a class fails, and so does a tracker class without
    /// an enum name.
    /// </summary>
    [Fact]
    public void EveryTrackerThatTheSettingsCanNameExists() =>
        Assert.Equal(Enum.GetNames<TrackersEnum>().Order(), All<ITracker>().Select(NameOf).Order());

    [Fact]
    public void WithoutTheirSdksTheAdaptersOfferNothing()
    {
        using var run = new ToolkitRun();
        // The fallback handed in is 7, so a reader passes the filter only by returning something
        // else.
        Assert.Equal(
            [nameof(FBIntValue)], Those<IRemoteConfigValueGetter>(reader => reader.TryGetValue("key", 7) != 7));
        Assert.Equal([nameof(ApplovingInit)], Those<ISDKInit>(sdk => !sdk.InitializeAsync().IsCompletedSuccessfully));
        Assert.Equal([nameof(FirebaseRemoteConfig)], Those<IRemoteConfig>(remote => !remote.InitAsync().IsCompleted));
        Assert.Equal([nameof(DummyAdsImplementation)], Those<IRewardedAd>(adverts =>
        {
            // True if the adapter claims to have an advert or calls either callback before
            // ShowRewarded returns.
            var answered = adverts.IsRewardedVideoReady || adverts.IsRewardedAvailable("shop");
            adverts.ShowRewarded("shop", () => answered = true, () => answered = true);
            return answered;
        }));
    }

    /// <summary>
    /// Each capital gets an underscore before it unless it starts the name or already follows one.
    /// Null is allowed and gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("LevelStart", "level_start")]
    [InlineData("AB_Test", "a_b_test")]
    [InlineData(null, "")]
    public void NamesAreLoweredWithUnderscores(string? name, string expected) =>
        Assert.Equal(expected, name.FormatToLowerWithUnderscore());

    private static string NameOf<T>(T adapter) => adapter!.GetType().Name;

    private static IEnumerable<string> Those<T>(Func<T, bool> test) => All<T>().Where(test).Select(NameOf);

    /// <summary>
    /// Searches the assembly that declares T. Each concrete type found needs a public parameterless
    /// constructor, or CreateInstance throws.
    /// </summary>
    private static IEnumerable<T> All<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);

    private sealed class Store : IReviewService
    {
        public ReviewOperation Request { get; } = new();

        public List<object> Launched { get; } = [];

        public ReviewOperation RequestReviewFlow() => Request;

        public ReviewOperation LaunchReviewFlow(object? reviewInfo)
        {
            // A launch without review info is noted as "nothing", so it cannot pass for no launch
            // at all.
            Launched.Add(reviewInfo ?? "nothing");
            return new ReviewOperation { IsDone = true };
        }
    }
}
