/*
 * Rolls a particle's random values once, at birth, and derives its place, turn, size and colour
 * from its age at each draw. Nothing is stored between draws, so the drawing rate cannot alter the
 * flight.
 */
namespace Craterfall.Engine;

/// <summary>One particle. Its flight follows from its birth, so nothing is computed for it until it is drawn.</summary>
internal readonly struct Mote(ParticleLayer layer, Vector2 emitter, float direction, float now)
{
    private readonly Vector2 _start = emitter + (Angles.ToDirection(direction) * Roll(layer.Distance));
    private readonly Vector2 _velocity = Angles.ToDirection(direction) * Roll(layer.Speed);
    /// <summary>
    /// A delay puts the birth in the future; until then the age is negative and Draw shows nothing.
    /// </summary>
    private readonly float _birth = now + Roll(layer.Delay);
    private readonly float _life = Roll(layer.Life);
    private readonly float _size = Roll(layer.Size);
    private readonly float _angle = Roll(layer.Angle);
    private readonly float _spin = Roll(layer.Spin);
    private readonly Color _tint = Rng.Looks.Pick(layer.Tints);

    public ParticleLayer Layer => layer;

    public float Death => _birth + _life;

    public void Draw(Painter painter, Matrix3x2 toScreen, float time, Color tint, Vector2? attractor)
    {
        var age = time - _birth;
        if (age < 0 || age >= _life)
        {
            return;
        }

        var progress = age / _life;
        var slowing = MathF.Exp(-layer.Drag * age);
        // The launch speed decays exponentially, and this is its integral over the age. With a
        // drag of 2 and an age of 1 it is about 0.43, not 1. Zero drag would divide zero by zero,
        // hence the second case.
        var travel = layer.Drag > 0 ? (1 - slowing) / layer.Drag : age;
        var fall = new Vector2(0, -layer.Gravity * age);
        var position = _start + (_velocity * travel) + (fall * age / 2);
        var angle = layer.FacesFlight ? Angles.Of((_velocity * slowing) + fall) : _angle + (_spin * age);
        painter.ToScreen = Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
            * Matrix3x2.CreateTranslation(Vector2.Lerp(position, attractor ?? position, Ease.InCubic.At(progress)))
            * toScreen;
        // Dividing by the sprite's width makes _size the width and keeps the proportions: 64 by 32
        // at size 2 becomes 2 by 1.
        var size = layer.Sprite.Size / layer.Sprite.Size.X * _size * layer.GrowthAt(progress);
        painter.Draw(layer.Sprite, Rect.Around(Vector2.Zero, size), tint * _tint * layer.FadeAt(progress));
    }

    private static float Roll(Vector2 range) => Rng.Looks.Range(range.X, range.Y);
}
