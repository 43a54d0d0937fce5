/*
 * Moves the object along x and turns it back toward its start once it is 4 units or more away.
 */
namespace WexoGames.Systems.CurrencySystem;

/// <summary>Moves its object to and fro about where it started.</summary>
public sealed class RightToLeft : Component
{
    private const float Reach = 4;

    /// <summary>Units per second.</summary>
    [Design] public float speed;

    [Design] public Vector3 direction;

    private Vector3 _cachedPosition;

    protected override void Awake()
    {
        _cachedPosition = Transform.Position;
        direction = -Vector3.UnitX;
    }

    protected override void Update()
    {
        Transform.Position += direction * speed * Time.Delta;
        var offset = Transform.Position - _cachedPosition;
        if (offset.Length() >= Reach)
        {
            // Chosen by side, not by flipping the sign: at offset x -4.2 it stays +X even if the
            // next frame is still out of reach.
            direction = offset.X < 0 ? Vector3.UnitX : -Vector3.UnitX;
        }
    }
}
