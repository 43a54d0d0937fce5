namespace Craterfall.Engine;

/// <summary>One moment of a clip in a rig file. It names what changes; the rest stays as in the key before.</summary>
internal sealed class KeyEntry
{
    /// <summary>Seconds from the start of the clip.</summary>
    public float At { get; init; }

    /// <summary>How the pose is approached.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>Starts again from the rig's stance, in place of the key before.</summary>
    public bool Stance { get; init; }

    /// <summary>By bone: degrees from the set-up pose.</summary>
    public Dictionary<string, float> Turn { get; init; } = [];

    /// <summary>By bone: pixels from the set-up pose, along the standing figure's axes.</summary>
    public Dictionary<string, Vector2> Move { get; init; } = [];

    /// <summary>By bone: along it and across it.</summary>
    public Dictionary<string, Vector2> Scale { get; init; } = [];

    /// <summary>By bone: degrees by which its x and its y axis are turned.</summary>
    public Dictionary<string, Vector2> Shear { get; init; } = [];

    /// <summary>By slot: the attachment to show, or null for none.</summary>
    public Dictionary<string, string?> Show { get; init; } = [];

    /// <summary>A key that only swaps attachments, such as a blink, does not break the movement round it.</summary>
    public bool IsPose => Stance || Turn.Count + Move.Count + Scale.Count + Shear.Count > 0;
}
