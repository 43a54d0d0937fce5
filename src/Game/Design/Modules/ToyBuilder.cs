/*
 * Makes the things that the skin store's preview shows: toy bodies, hats, paint materials and the
 * turntable that carries them. Build makes a single piece from an art name and is what the
 * catalogue's asset entries call. Turntable builds the stand and gives its listeners the
 * selections held by SkinStoreCatalogue, so the store and the preview work on the same choice. A
 * body exposes its hat mount and its paintable mesh through handler components on its root, which
 * is where a hat or a material can be attached to it.
 */
using TweenComponents;
using UIModule.Shop.Preview;

namespace Craterfall.Design;

/// <summary>
/// The round toy that previews the skin store's skins. Its parts stand in three dimensions, with its front towards
/// negative z, so they pass before and behind its body as it turns.
/// </summary>
public static class ToyBuilder
{
    /// <summary>
    /// Feet and ears use this order, one below the default 0 of the hands and the tail; hats use 1.
    /// </summary>
    private const int Behind = -1;
    private const int InFront = 1;
    private static readonly Vector2 Radii = new(1.8f, 1.9f);

    /// <summary>A template or a material, from the art file of that name.</summary>
    public static object Build(SkinKind kind, string art) => kind switch
    {
        SkinKind.Body => Body(art),
        SkinKind.Hat => Part($"{art}#hat", Vector3.Zero, InFront),
        _ => new Material(Sprite.Load(art)),
    };

    /// <summary>A turntable with a toy on it that wears whatever the store's categories have selected.</summary>
    public static DemoPreview Turntable()
    {
        // The stand's pieces take the orders -4, -3 and -2, all below the toy's lowest, -1, so the
        // toy is drawn over them.
        var root = Part("skin-store/turntable#base", Vector3.Zero, -4);
        // The tilt sits outside the rotating entity and the quarter turn that lays the disc flat
        // sits inside it. The disc thus turns within the tilted plane; with the tilt inside, it
        // would wobble.
        var tilt = root.AddChild(new Entity("Tilt") { Transform = { LocalRotation = Angles.Euler(new(-15, 0, 0)) } });
        var top = new Entity("Top") { Transform = { LocalRotation = Angles.Euler(new(90, 0, 0)) } };
        top.Add(new SpriteRenderer { Sprite = Sprite.Load("skin-store/turntable#top"), SortOrder = -3 });
        tilt.AddChild(Entity.With(new RotateSample())).AddChild(top);
        root.AddChild(Part("skin-store/turntable#shadow", Vector3.Zero, -2));

        // The inner Add runs first, so the hat listener joins the root before the body listener
        // that refers to it. The material listener comes last because it needs the body listener.
        var bodies = root.Add(new BodyListener
        {
            _categoriesInstance = SkinStoreCatalogue.Selection(SkinKind.Body),
            _parent = root.AddChild(Entity.With(new RotateSample())).Transform,
            _hatListener = root.Add(new HatListener
            {
                _categoriesInstance = SkinStoreCatalogue.Selection(SkinKind.Hat),
            }),
        });
        root.Add(new MaterialListener
        {
            _categoriesInstance = SkinStoreCatalogue.Selection(SkinKind.Paint),
            _templateListener = bodies,
        });
        return root.Add(new DemoPreview());
    }

    /// <summary>
    /// Feet hang from Toy, while ears, hands, tail and hat hang from Ball. The idle bob moves only
    /// the ball and leaves the feet standing; the cheer moves the toy and so lifts everything.
    /// </summary>
    private static Entity Body(string sheet)
    {
        var root = new Entity(sheet);
        var toy = root.AddChild(new Entity("Toy"));
        var ball = toy.AddChild(new Entity("Ball") { Transform = { LocalPosition = new Vector3(0, 2.1f, 0) } });
        // This globe gets no material here and is the one handed out as the body's mesh. The face
        // is a second globe of the same radii with its own material, so painting the first leaves
        // the face alone.
        var skin = ball.Add(new GlobeRenderer { _radii = Radii });
        ball.Add(new GlobeRenderer { _radii = Radii, SharedMaterial = new Material(Sprite.Load($"{sheet}#face")) });
        ball.Add(new Billboard { _sprite = Sprite.Load("skin-store/shell") });
        ball.AddChild(Part($"{sheet}#tail", new Vector3(0, -0.9f, 1.85f)));
        List<DTAnimation> cheer = [toy.Bob(0.55f, 0.26f).OnDemand()];
        // Mirrors each pair about the middle: the hands, for example, stand at x = -2.04 and 2.04,
        // just outside the ball's radius of 1.8. Each hand adds its bob to the cheer, which ends
        // up with three.
        foreach (var side in (int[])[-1, 1])
        {
            toy.AddChild(Part($"{sheet}#foot", new Vector3(side * 0.76f, 0.16f, 0), Behind));
            ball.AddChild(Part($"{sheet}#ear", new Vector3(side * 1.18f, 1.5f, 0), Behind));
            cheer.Add(
                ball.AddChild(Part($"{sheet}#hand", new Vector3(side * 2.04f, -0.56f, 0))).Bob(1.4f, 0.26f).OnDemand());
        }

        // A hat is built at position zero, so this mount alone decides where it sits: at 1.78,
        // slightly below the ball's top at 1.9.
        var hat = ball.AddChild(new Entity("HatParent") { Transform = { LocalPosition = new Vector3(0, 1.78f, 0) } });
        root.Add(new ParentTransformHandler { HatParent = hat.Transform });
        root.Add(new ParentBodyMeshHandler { Mesh = skin });
        root.Add(new AnimControllerSample());
        root.Add(new AnimationStates
        {
            _states = [new("Idle", [ball.Bob(-0.08f, 0.8f).OnDemand()]), new(AnimControllerSample.VictoryState, cheer)],
        });
        return root;
    }

    private static Entity Part(string sprite, Vector3 position, int order = 0) =>
        new Entity(sprite) { Transform = { LocalPosition = position } }
            .Add(new Billboard { _sprite = Sprite.Load(sprite), SortOrder = order }).Entity;
}
