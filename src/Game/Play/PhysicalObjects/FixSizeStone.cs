namespace PhysicalObjects;

/// <summary>The designer's commands for sizing a stone.</summary>
public sealed class FixSizeStone : Component
{
    /// <summary>The side of a stone at scale 1.</summary>
    public const float UnitSize = 0.32f;

    [Design] public required SpriteRenderer _spriteRenderer;

    /// <summary>Turns the stone's scale into its size, so that the rim of its sprite is not stretched.</summary>
    public void FixSize()
    {
        _spriteRenderer.Size = Transform.LocalScale.XY() * UnitSize;
        CopySizeCollider();
        Transform.LocalScale = Vector3.One;
    }

    public void CopySizeCollider() =>
        Entity.Require<BoxCollider>().Size = _spriteRenderer.Size ?? new Vector2(UnitSize);
}
