namespace StaticData;

/// <summary>The smallest details that cut land keeps, in world units.</summary>
public static class LendData
{
    /// <summary>An outline of this area or less is dropped.</summary>
    public const float MinArea = 0.04f;

    /// <summary>An outline point closer than this to the one before it is dropped.</summary>
    public const float MinLength = 0.03f;
}
