namespace WeaponProjectile;

/// <summary>On the tip of a laser beam: draws the beam all the way back to the muzzle, which is its parent.</summary>
public sealed class BeamRenderer : Renderer
{
    [Design] public required Sprite _sprite;
    [Design] public float _width;

    protected override void Draw(Painter painter)
    {
        var beam = new Rect(new Vector2(-Transform.LocalPosition.X, -_width / 2), new Vector2(0, _width / 2));
        painter.DrawSliced(_sprite, beam, Color, 1 / _sprite.PixelsPerUnit);
    }
}
