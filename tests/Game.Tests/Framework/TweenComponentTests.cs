/*
 * Checks the tween components by running game time and reading the target at chosen moments. Slide
 * describes a one-second local move along X, Wake puts the component on _host and brings it into
 * the sandbox, and Run lets time pass. The component sits on _host but moves _target, a separate
 * object, so the target can still be read while the host is switched off or destroyed. The
 * expected numbers rest on even motion: after 0.3 seconds a slide to 10 stands at 3.
 */
using Craterfall.Design;
using TweenComponents;

namespace Craterfall.Game.Tests;

public sealed class TweenComponentTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly Entity _host = new("Host");
    private readonly RectTransform _target = new();

    /// <summary>
    /// The parent stands at X 100 so that world and local positions differ, which tells Move from
    /// LocalMove.
    /// </summary>
    public TweenComponentTests() => _sandbox.Add(new Entity("Parent", new Transform { LocalPosition = new(100, 0, 0) }))
        .AddChild(new Entity("Target", _target));

    private float X => _target.LocalPosition.X;

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Each value lies midway between start and goal. Move goes from world X 100 to 20, so it is at
    /// 60, which is -40 under the parent. Scale goes from 1 to 20 and gives 10.5, the pivot from
    /// 0.5 to 8 gives 4.25, and a fade from 1 to 0.5 gives 0.75. A jump adds its height of 0.5 to
    /// the move, so -40 becomes -39.5.
    /// </summary>
    [Theory]
    [InlineData(AnimationType.Move, -40)]
    [InlineData(AnimationType.LocalMove, 10)]
    [InlineData(AnimationType.Scale, 10.5)]
    [InlineData(AnimationType.Rotate, 30)]
    [InlineData(AnimationType.LocalRotate, 30)]
    [InlineData(AnimationType.Jump, -39.5)]
    [InlineData(AnimationType.LocalJump, 10.5)]
    [InlineData(AnimationType.UISize, 4)]
    [InlineData(AnimationType.UIPosition, 4)]
    [InlineData(AnimationType.UIPivot, 4.25)]
    [InlineData(AnimationType.UIColor, 0.5)]
    [InlineData(AnimationType.UIFade, 0.75)]
    [InlineData(AnimationType.Slider, 0.25)]
    [InlineData(AnimationType.BlendShape, 0.25)]
    [InlineData(AnimationType.UICanvasGroupFade, 0.75)]
    public void EachKindIsHalfWayThereAtHalfTime(AnimationType kind, float expected)
    {
        var settings = Slide(20);
        settings.animation = kind;
        // The rotations are read around Z, and halfway to 60 degrees is the expected 30.
        settings.vector3Value.Z = 60;
        (settings.vector2Value, settings.floatValue, settings.intValue) = (new Vector2(8), 0.5f, 1);
        (settings.rectTransformValue, settings.colorValue) = (_target, new Color(0, 0, 0));
        var image = settings.graphicValue = _host.Add(new Image());
        var slider = settings.sliderValue = _host.Add(new Slider());
        var group = settings.canvasGroupValue = _host.Add(new CanvasGroup());
        var mesh = settings.skinnedMeshValue = _host.Add(new MorphRenderer { Mesh = Mesh.Quad(default) });

        Wake(new TweenAnimationComponent { _settings = settings });
        _sandbox.Run(0.5);

        // The last arm adds Y to X so that one number also shows the height of a jump, which peaks
        // at half time. UIPosition moves Y as well, as its goal is 8 on both axes, so Y is left
        // out there.
        var actual = kind switch
        {
            AnimationType.Scale => _target.LocalScale.X,
            AnimationType.Rotate or AnimationType.LocalRotate => _target.LocalRotation.ToEuler().Z,
            AnimationType.UISize => _target.SizeDelta.X,
            AnimationType.UIPivot => _target.Pivot.X,
            AnimationType.UIColor => image.Color.R,
            AnimationType.UIFade => image.Color.A,
            AnimationType.Slider => slider.Value,
            AnimationType.BlendShape => mesh.GetWeight(1),
            AnimationType.UICanvasGroupFade => group.Alpha,
            _ => X + (kind == AnimationType.UIPosition ? 0 : _target.LocalPosition.Y),
        };
        Assert.Equal(expected, actual, 0.01f);
    }

    [Fact]
    public void PlayStartsItOnceAndAfterTheEndMovesOnAgain()
    {
        var completions = 0;
        var slide = Wake(new TweenAnimationComponent { _settings = Slide(10, isRelative: true) }.OnDemand());
        slide.OnComplete(() => completions++);
        _sandbox.Run(1);
        // An animation on demand does not start by waking, so the target has not moved after a
        // full second.
        Assert.Equal(0, X);

        slide.Play();
        _sandbox.Run(0.5);
        // Playing it in mid-run must not start it over or add another move, so it still ends at 10
        // with one completion.
        slide.Play();
        _sandbox.Run(2);
        Assert.Equal((10, 1), (X, completions));

        slide.Play();
        _sandbox.Run(1);
        // The move is relative, so the next run starts from 10 and ends at 20.
        Assert.Equal((20, 2), (X, completions));
    }

    [Fact]
    public void RewindHoldsTheStartUntilPlay()
    {
        var slide = Wake(new TweenAnimationComponent { _settings = Slide(10) });
        _sandbox.Run(0.5);

        slide.Rewind();
        _sandbox.Run(1);
        // Rewind goes back to the start and also stops there, for a whole second of game time
        // changes nothing.
        Assert.Equal(0, X);

        slide.Play();
        _sandbox.Run(0.3);
        Assert.Equal(3, X, 0.01f);
    }

    /// <summary>
    /// The host is on for 0.3 seconds, off for 0.2 and on for 0.1. Left alone, the slide runs
    /// through all 0.6 seconds and reaches 6. Paused and resumed it reaches 4, paused and restarted
    /// only 1. A killed slide stays at 3 and a completed one at 10, for Restart does not revive
    /// either of them.
    /// </summary>
    [Theory]
    [InlineData(OnDisableBehaviour.Nothing, OnEnableBehaviour.Nothing, 6)]
    [InlineData(OnDisableBehaviour.Kill, OnEnableBehaviour.Restart, 3)]
    [InlineData(OnDisableBehaviour.Complete, OnEnableBehaviour.Restart, 10)]
    [InlineData(OnDisableBehaviour.Pause, OnEnableBehaviour.Nothing, 3)]
    [InlineData(OnDisableBehaviour.Pause, OnEnableBehaviour.Unpause, 4)]
    [InlineData(OnDisableBehaviour.Pause, OnEnableBehaviour.Restart, 1)]
    public void ItFollowsItsObjectOffAndOn(OnDisableBehaviour onDisable, OnEnableBehaviour onEnable, float x)
    {
        Wake(new TweenAnimationComponent
        {
            _settings = Slide(10),
            _behaviour = { onDisable = onDisable, onEnable = onEnable },
        });

        _sandbox.Run(0.3);
        _host.SetActive(false);
        _sandbox.Run(0.2);
        _host.SetActive(true);
        _sandbox.Run(0.1);

        Assert.Equal(x, X, 0.01f);
    }

    /// <summary>
    /// The component is destroyed after 0.3 seconds and time runs on for 0.2. Without any action
    /// the slide goes on to 5, killed it stays at 3, and completed it jumps to 10.
    /// </summary>
    [Theory]
    [InlineData(OnDestroyBehaviour.Nothing, 5)]
    [InlineData(OnDestroyBehaviour.Kill, 3)]
    [InlineData(OnDestroyBehaviour.Complete, 10)]
    public void ItEndsWithItsComponentAsDesigned(OnDestroyBehaviour onDestroy, float x)
    {
        Wake(new TweenAnimationComponent { _settings = Slide(10), _behaviour = { onDestroy = onDestroy } });

        _sandbox.Run(0.3);
        _host.DestroyNow();
        _sandbox.Run(0.2);

        Assert.Equal(x, X, 0.01f);
    }

    [Fact]
    public void AParallelElementRunsWithTheOneBeforeAndTheNextWaitsForBoth()
    {
        // The scale grows from 1 to 3 over two seconds beside the one-second slide, so it is at 2
        // after one second. The last slide starts only when both are done, at two seconds, and
        // half a second later it is midway from 10 back to 0.
        var grow = Slide(3);
        (grow.animation, grow.isParallel, grow.duration) = (AnimationType.Scale, true, 2);
        Wake(new TweenSequenceComponent { _tweens = [Slide(10), grow, Slide(0)] });

        _sandbox.Run(1);
        Assert.Equal(2, _target.LocalScale.X, 0.01f);
        _sandbox.Run(1);
        Assert.Equal(10, X, 0.01f);
        _sandbox.Run(0.5);
        Assert.Equal(5, X, 0.01f);
    }

    [Fact]
    public void ASequenceOfOneIsRefused()
    {
        // On demand, the sequence is not built while waking, so the refusal comes out of Play,
        // where it can be caught.
        var sequence = Wake(new TweenSequenceComponent { _tweens = [Slide(10)] }.OnDemand());

        var refusal = Assert.Throws<InvalidOperationException>(sequence.Play);

        Assert.Equal("Sequence cann't contains less than 2 tweens!", refusal.Message);
    }

    private TweenSettings Slide(float x, bool isRelative = false) => new()
    {
        animation = AnimationType.LocalMove,
        transformValue = _target,
        vector3Value = new Vector3(x, 0, 0),
        isRelative = isRelative,
        duration = 1,
    };

    private T Wake<T>(T animation)
        where T : DTAnimation
    {
        // The component goes on before the host enters the sandbox, so it wakes with its settings
        // in place.
        _host.Add(animation);
        _sandbox.Add(_host);
        return animation;
    }
}
