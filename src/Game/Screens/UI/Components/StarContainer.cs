namespace UI.Components;

/// <summary>A row of stars that fill one after another.</summary>
public sealed class StarContainer : Component
{
    [Design] public required Star[] _stars;

    private Sequence? _sequence;

    public void SetProgress(int progress)
    {
        // A row that is still filling would go on over the new count.
        _sequence?.Kill(complete: true);
        SetAllBlank();
        if (progress <= 0)
        {
            return;
        }

        _sequence = new Sequence(this);
        foreach (var star in _stars.Take(progress))
        {
            _sequence.Append(star.GetFilledAnimation()).AppendInterval(0.1f);
        }
    }

    protected override void Start() => SetAllBlank();

    private void SetAllBlank() => Array.ForEach(_stars, star => star.SetBlank());
}
