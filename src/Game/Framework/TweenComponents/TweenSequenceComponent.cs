namespace TweenComponents;

/// <summary>Plays a list of designed tweens, each after or together with the one before.</summary>
public sealed class TweenSequenceComponent : DTAnimation
{
    [Design] public int _loopsCount = 1;
    [Design] public LoopType _loopType;
    [Design] public List<TweenSettings> _tweens = [];

    /// <summary>For authoring: appends a copy of the last element, or a fresh one.</summary>
    public void AddNew(bool copyLast) =>
        _tweens.Add(copyLast && _tweens is [.., var last] ? last.GetCopy() : new() { isSequenceElement = true });

    protected override Tween CreateAnimationTween()
    {
        if (_tweens.Count < 2)
        {
            throw new InvalidOperationException("Sequence cann't contains less than 2 tweens!");
        }

        var sequence = new Sequence();
        foreach (var settings in _tweens)
        {
            var tween = CreateTween(settings);
            sequence = settings.isParallel ? sequence.Join(tween) : sequence.Append(tween);
        }

        return sequence.SetLoops(_loopsCount, _loopType);
    }
}
