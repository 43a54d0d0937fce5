/*
 * Builds a hint that shows the same shot twice: as a drag on the joystick and as dots along the
 * projectile's path in the world. Both start from the constant Angle, so the gesture and the path
 * always agree. Build hands the two to a TrajectoryTutorial, together with the win and lose
 * states. The path uses the bazooka's real speed from WeaponSettings, so it follows changes to
 * that weapon.
 */
using StaticData;
using Trajectory;

namespace Craterfall.Design;

/// <summary>The first level's hint, which shows a shot in the middle of the green band.</summary>
public static class AimHintBuilder
{
    private const float Angle = -5.5f;
    private const float DragLength = 380;
    private const int GuideDots = 5;
    /// <summary>
    /// The dots mark the flight at 0.11, 0.22, 0.33 and 0.44 after the shot.
    /// </summary>
    private const int PathDots = 4;
    private const int PathOrder = 19;

    /// <summary>From the feet of a hero who faces right to the point that the weapon turns about.</summary>
    private static readonly Vector2 Shoulder = new(0.11f, 0.71f);

    /// <param name="hero">The player's feet.</param>
    public static Entity Build(Vector2 hero)
    {
        var root = new Entity("AimHint");
        root.Add(new TrajectoryTutorial
        {
            _winState = GameStates.Win,
            _loseState = GameStates.Lose,
            _tutorialAnimation = Gesture(root),
            _trajectoryPoints = [.. Enumerable.Range(1, PathDots).Select(i => PathDot(root, hero, time: i * 0.11f))],
        });
        return root;
    }

    private static Transform PathDot(Entity root, Vector2 hero, float time)
    {
        var direction = Angles.ToDirection(Angle);
        // The shot leaves from the muzzle, so the weapon's length and the muzzle gap are added
        // along the aim, starting from the shoulder. Shoulder is meant for a hero who faces right,
        // and the hint holds only for such a hero.
        var muzzle = hero + Shoulder + (direction * (0.9f + WeaponBuilder.MuzzleGap));
        var dot = root.AddChild(new Entity("PathDot"));
        var speed = WeaponSettings.All.First(weapon => weapon.Kind == WeaponType.Bazooka).Speed;
        dot.Transform.Position = Ballistics.PositionAt(muzzle.WithZ(), direction.WithZ() * speed, time);
        dot.Add(new SpriteRenderer { Sprite = Sprite.Load("world/hoop"), SortOrder = PathOrder });
        // The dots start hidden; the tutorial holds their transforms and can reveal them.
        dot.SetActive(false);
        return dot.Transform;
    }

    private static Entity Gesture(Entity root)
    {
        var canvas = root.AddChild(Elements.NewCanvas("Canvas", CanvasOrder.Joystick + 1).Entity);
        // A side of zero makes this a bare point on the joystick's centre, so the offsets below
        // are measured from the place where a drag begins.
        var gesture = canvas.AddElement("Gesture", JoystickBuilder.Place(side: 0));
        var drag = Angles.ToDirection(Angle) * DragLength;
        for (var i = 1; i <= GuideDots; i++)
        {
            // Divides the drag into seven parts and skips the first two: the dots lie at 3/7 to
            // 7/7, or about 163 to 380 from the centre, and the last marks the drag's end.
            var spot = drag * (i + 2) / (GuideDots + 2);
            gesture.AddImage("world/dot", new Box(spot.X, spot.Y, 28));
        }

        var hand = gesture.AddImage("ui/hand", new Box(0, 0, 176, 200), Color.Clear);
        var fingertip = hand.Sprite!.Bounds;
        hand.RectTransform.Pivot = -fingertip.Min / fingertip.Size;
        // The canvas lies above the joystick's, so the group must let the pointer through or the
        // hint would block the very drag it shows.
        gesture.Add(new DragGesture
        {
            _group = gesture.Add(new CanvasGroup { BlocksPointer = false }),
            _hand = hand,
            _lifted = Sprite.Load("ui/hand"),
            _pressed = Sprite.Load("ui/hand-pressed"),
            _drag = drag,
        });
        return gesture;
    }
}
