/*
 * Checks how a GameScreen fades, pops its elements in and runs its animations, and when its
 * buttons begin to answer. The constructor builds a canvas with a button and three items but
 * leaves it out of the sandbox, so a test can attach more components before adding the root. From
 * then on time moves only through Run, which makes the moments between the steps exact.
 */
using Craterfall.Design;
using UI.Components;
using UI.Screens;

namespace Craterfall.Game.Tests;

public sealed class BaseScreenTests : IDisposable
{
    /// <summary>
    /// Differs from one, so an animation that restores a plain scale instead of the item's own is
    /// caught.
    /// </summary>
    private static readonly Vector3 FullScale = new(1.5f);

    private readonly Sandbox _sandbox = new();
    private readonly Entity _root;
    private readonly GameScreen _screen;
    private readonly Button _button;
    private readonly List<Transform> _items;

    public BaseScreenTests()
    {
        _root = Elements.NewCanvas("Screen", CanvasOrder.Result).Entity;
        _root.Add(new CanvasGroup());
        _button = _root.AddButton("button", null, new Box(0, 0, 100));
        _items = [.. Enumerable.Range(0, 3).Select(_ => _root.AddElement("Item", new Box(0, 0, 10)).Transform)];
        _items.ForEach(item => item.LocalScale = FullScale);
        _screen = _root.Add(new GameScreen { _animElements = _items });
    }

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void ButtonsAnswerOnlyOnceTheScreenHasFadedAndPoppedIn()
    {
        _sandbox.Add(_root);
        var heard = new List<(string, long)>();
        _screen.OnShowFinished += () => heard.Add(("shown", Time.Tick));
        _screen.OnAnimationFinished += () => heard.Add(("popped", Time.Tick));

        _screen.Show();
        _screen.AnimElements();
        // The fade ends at tick 30, before this point, and the button must still be dead; it wakes
        // with the pop at tick 36, within the next 0.1 seconds.
        _sandbox.Run(0.55);
        Assert.False(_button.IsTappable);
        _sandbox.Run(0.1);

        Assert.True(_button.IsTappable);
        Assert.Equal([("shown", 30), ("popped", 36)], heard);
    }

    [Theory]
    [InlineData(0.1)] // still waiting for its turn
    [InlineData(0.5)] // growing
    public void AnElementShrunkWhilePoppingInComesBackAtFullSize(double shrunkAfter)
    {
        _sandbox.Add(_root);
        var last = _items[^1];
        _screen.AnimElements();
        _sandbox.Run(shrunkAfter);

        _screen.ScaleToZero(last, 0.2f, delay: 0);
        _sandbox.Run(1);
        // A pop-in still running beside the shrinking would have brought the item back during this
        // second.
        Assert.False(last.Entity.IsActive);
        _screen.ScaleToNormal(last, 0.2f, delay: 0);
        _sandbox.Run(1);

        Assert.Equal((true, FullScale), (last.Entity.IsActive, last.LocalScale));
    }

    [Fact]
    public void ItemsStopAppearingWhenTheScreenHidesAndStartOverNextTime()
    {
        _root.Add(new AppearAllItemsAnim { _objects = _items, _durationToNextAnim = 1 });
        _sandbox.Add(_root);

        _screen.Show();
        // With 1 second between items, 0.7 is enough for the first to grow and too short for the
        // second to start.
        _sandbox.Run(0.7);
        _screen.Hide();
        // Long enough for the other two items to appear if the sequence outlived the hiding.
        _sandbox.Run(3);
        Assert.Equal([FullScale, Vector3.Zero, Vector3.Zero], _items.Select(item => item.LocalScale));

        _screen.Show();
        // No time has passed since Show, so the first item, left at full size, must be reset at
        // once.
        Assert.All(_items, item => Assert.Equal(Vector3.Zero, item.LocalScale));
        _sandbox.Run(3);
        Assert.All(_items, item => Assert.Equal(FullScale, item.LocalScale));
    }

    [Fact]
    public void AnimationsRunWhileTheScreenShowsAndRestAtTheirStartAfterwards()
    {
        var (bobbing, shine) = (_items[0], _button.AddShine());
        shine.Entity.Add(new AutoPlayAnimItem
        {
            _baseScreen = _screen,
            _animArray = [bobbing.Entity.Bob(10, 5).OnDemand()],
        });
        _sandbox.Add(_root);

        _screen.Show();
        _sandbox.Run(0.8);
        Assert.True(bobbing.LocalPosition.Y > 0 && shine._shineEffect.Location > 0);

        _screen.Hide();
        // Both values have to return to exactly zero, not just stop where they were.
        _sandbox.Run(2);
        Assert.Equal((0, 0), (bobbing.LocalPosition.Y, shine._shineEffect.Location));
    }
}
