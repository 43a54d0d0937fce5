namespace StaticData;

/// <summary>What all characters have in common.</summary>
public static class CharacterData
{
    private static readonly RunLocal<float> Offset = new(() => 13f);

    /// <summary>Degrees between the aim direction and the aiming bone.</summary>
    public static float AngleOffset
    {
        get => Offset.Value;
        set => Offset.Value = value;
    }

    /// <summary>The ragdoll parts that a blast may tear off.</summary>
    public static IReadOnlyList<string> RagdollPartsCuttable { get; } =
        ["bone", "bone4", "bone10", "head", "bone7", "bone14"];
}
