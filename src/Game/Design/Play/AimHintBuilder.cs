using Trajectory;

namespace Craterfall.Design;

/// <summary>The first level's hint, which shows a shot in the middle of the green band.</summary>
public static class AimHintBuilder
{
    private const float Angle = -5.5f;
    private const float DragLength = 380;
    private const int GuideDots = 6;
    private const int PathDots = 9;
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
            _trajectoryPoints = [.. Enumerable.Range(1, PathDots).Select(i => PathDot(root, hero, time: i * 0.06f))],
        });
        return root;
    }

    private static Transform PathDot(Entity root, Vector2 hero, float time)
    {
        var direction = Angles.ToDirection(Angle);
        var muzzle = hero + Shoulder + (direction * (0.9f + WeaponBuilder.MuzzleGap));
        var dot = root.AddChild(new Entity("PathDot"));
        dot.Transform.Position = Ballistics.PositionAt(muzzle.WithZ(), direction.WithZ() * WeaponSettings.All[0].Speed, time);
        dot.Add(new SpriteRenderer { Sprite = Sprite.Load("world/dot"), Color = Color.Parse("#ffd23fb0"), SortOrder = PathOrder });
        dot.SetActive(false);
        return dot.Transform;
    }

    private static Entity Gesture(Entity root)
    {
        var canvas = root.AddChild(new Entity("Canvas", new RectTransform()));
        canvas.Add(new Canvas { SortOrder = CanvasOrder.Joystick + 1 });
        var gesture = canvas.AddChild(new Entity("Gesture", new RectTransform { AnchoredPosition = JoystickBuilder.Centre - Screen.Centre }));
        var drag = Angles.ToDirection(Angle) * DragLength;
        for (var i = 1; i <= GuideDots; i++)
        {
            JoystickBuilder.AddPicture(gesture, "world/dot", drag * i / GuideDots).RectTransform.SizeDelta = new Vector2(26);
        }

        var hand = JoystickBuilder.AddPicture(gesture, "ui/hand", Vector2.Zero);
        hand.Color = Color.Clear;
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
