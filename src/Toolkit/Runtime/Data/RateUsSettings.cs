using System.Text.Json.Serialization;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>When the rating prompt opens.</summary>
public sealed class RateUsSettings
{
    public bool IsEnabled = true;

    /// <summary>After the first level of every run.</summary>
    public bool FirstLevelAutoShow = true;

    /// <summary>After every <see cref="NLevelToShow"/> levels of a run.</summary>
    public bool AutoShow = true;
    public int NLevelToShow = 7;

    /// <summary>At every so many launches; 0 for never.</summary>
    public int NLaunchesToShow = 3;

    [JsonIgnore]
    public RateUsView? ViewTemplate;
}
