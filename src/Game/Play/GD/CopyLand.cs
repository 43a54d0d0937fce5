namespace GD;

/// <summary>On an authoring shape: the body that its piece of land gets.</summary>
public sealed class CopyLand : Component
{
    [Design] public bool IsKinematic;
    [Design] public float Mass = 1f;
}
