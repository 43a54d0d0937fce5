/*
 * Holds the tracker lists by store, loaded through SettingsAsset when Instance is first read.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>Which trackers receive which events, for each store.</summary>
public sealed class AnalyticsSettings
{
    public const string Path = "WexoGames/AnalyticsSettings";

    private static readonly SettingsAsset<AnalyticsSettings> Asset = new(Path);

    /// <summary>
    /// Starts with an empty list, so settings without this entry load, and the lookup of trackers
    /// then throws.
    /// </summary>
    [JsonPropertyName("platforms")]
    public PlatformsData _platformsData = new([]);

    public enum Platform
    {
        Amazon,
        GooglePlay,
        IOS,
    }

    /// <inheritdoc cref="SettingsAsset{T}.Value"/>
    [AllowNull]
    public static AnalyticsSettings Instance
    {
        get => Asset.Value;
        set => Asset.Value = value;
    }

    /// <summary>
    /// The lookup below names Google Play itself and does not read this property, so both must
    /// change together to serve another store.
    /// </summary>
    public Platform CurrentPlatform => Platform.GooglePlay;

    /// <summary>
    /// Takes the first matching entry; a missing entry and one without a holder both throw.
    /// </summary>
    public TrackersEnumHolder GetTrackersFromCurrentPlatform() =>
        _platformsData.Datas.Find(data => data.Platform == Platform.GooglePlay)?.trackersEnumHolder
        ?? throw new InvalidOperationException($"The analytics settings have no entry for {Platform.GooglePlay}.");

    /// <summary>The entries of all stores.</summary>
    public sealed record PlatformsData(List<Data> Datas);

    /// <summary>The tracker lists of one store.</summary>
    public sealed record Data(Platform Platform, TrackersEnumHolder trackersEnumHolder);
}
