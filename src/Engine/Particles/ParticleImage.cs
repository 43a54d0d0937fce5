namespace Craterfall.Engine;

/// <summary>Plays an effect on an overlay canvas, in the canvas's units.</summary>
public sealed class ParticleImage : Graphic
{
    [Design]
    public required ParticleEffect Effect { get; init; }

    [Design]
    public bool PlayOnEnable { get; set; }

    [Design]
    public ParticleSpace Space { get; set; }

    /// <summary>Whether particles start at <see cref="EmitterConstraint"/> and not at this object.</summary>
    [Design]
    public bool HasEmitterConstraint { get; init; }

    /// <summary>Whether particles fly to <see cref="AttractorTarget"/>.</summary>
    [Design]
    public bool HasAttractor { get; init; }

    public Transform? EmitterConstraint { get; set; }

    public Transform? AttractorTarget { get; set; }

    public RectTransform? CanvasRect { get; set; }

    public float Duration => Effect.Duration;

    private Swarm Swarm => field ??= new Swarm(Effect);

    private Transform Frame => Space == ParticleSpace.World ? CanvasRect ?? Transform : Transform;

    /// <summary>Where a UI element or an object in the world is seen.</summary>
    public static Vector2 ScreenPosition(Transform place) =>
        (place is RectTransform
            ? place.Entity.GetInParents<Canvas>()?.WorldToScreen(place.Position)
            : Camera.Main?.WorldToScreen(place.Position))
        ?? place.Position.XY();

    public void Play() =>
        Swarm.Burst(InFrame(HasEmitterConstraint && EmitterConstraint.Exists() ? EmitterConstraint : Transform));

    /// <summary>Removes every particle.</summary>
    public void Stop() => Swarm.Clear();

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        painter.ToScreen = Frame.LocalToWorld.Flattened() * painter.View;
        Swarm.Draw(painter, Color.White, HasAttractor && AttractorTarget.Exists() ? InFrame(AttractorTarget) : null);
    }

    private Vector2 InFrame(Transform place) => Frame.ToLocal(ScreenPosition(place).WithZ()).XY();
}
