/*
 * Checks tween timing by driving one field, _value, and reading it after the game has run for a
 * set time. MoveTo builds the linear tweens that the tests loop, chain, rewind and kill. They need
 * a running Sandbox, which moves them on.
 */
namespace Craterfall.Engine.Tests;

public sealed class TweenTests
{
    private float _value;

    /// <summary>
    /// The delay takes 0.5 s once, so 1.75 s is 0.25 s into the second loop: 2.5 from the start, 10
    /// - 2.5 going back, or 10 + 2.5 carrying on. The other 0.75 s end the second loop exactly.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void TweensAndSequencesLoopAlike(LoopType loop, float intoTheSecondLoop, float atTheEnd)
    {
        using var game = new Sandbox();
        // Two halves of 5 in 0.5 s trace the same line as one move of 10 in 1 s, so both builds
        // share their expected values.
        Func<Tween>[] builds =
            [() => MoveTo(10, 1), () => new Sequence().Append(MoveTo(5, 0.5f)).Append(MoveTo(10, 0.5f))];
        foreach (var build in builds)
        {
            _value = 0;
            var completions = 0;
            var tween = build().SetDelay(0.5f).SetLoops(2, loop).OnComplete(() => completions++);

            game.Run(1.75);
            Assert.Equal(intoTheSecondLoop, _value, 3);
            game.Run(0.75);

            Assert.Equal((atTheEnd, 1, false), (_value, completions, tween.IsAlive));
        }
    }

    [Fact]
    public void ASequenceCallsBackInOrderOnEveryLoop()
    {
        using var game = new Sandbox();
        var calls = new List<string>();
        new Sequence()
            .AppendCallback(() => calls.Add("first"))
            .Append(MoveTo(1, 1).OnComplete(() => calls.Add("long")))
            .Join(Tween.After(0.2f, () => calls.Add("short")))
            .AppendCallback(() => calls.Add("last"))
            .SetLoops(2);

        game.Run(3);

        Assert.Equal(["first", "short", "long", "last", "first", "short", "long", "last"], calls);
    }

    [Fact]
    public void RewindHoldsTheStartAndKillCanJumpToTheEnd()
    {
        using var game = new Sandbox();
        _value = 2;
        // Relative to the starting 2, the end is 12, and a tenth of a second after the rewind the
        // value is 2 + 1 = 3.
        var tween = MoveTo(10, 1).SetRelative();
        game.Run(0.5);

        tween.Rewind();
        game.Run(2);
        Assert.Equal(2, _value);

        tween.Play();
        game.Run(0.1);
        Assert.Equal(3, _value, 3);

        tween.Kill(complete: true);
        Assert.Equal(12, _value);
    }

    private Tween MoveTo(float end, float seconds) =>
        Tween.To(null, () => _value, value => _value = value, end, seconds).SetEase(Ease.Linear);
}
