namespace Wexo.WexoToolKit.Runtime;

/// <summary>Stores nothing: the time of the last advert is the <see cref="AdsLimiter"/>'s.</summary>
public static class AdsStaticData
{
    public const string LastInterTimeKey = "LastInterTimeKey";

    public static DateTimeOffset LastInterTime
    {
        get => Time.UtcNow;
        set { }
    }
}
