/*
 * Keeps a run's values in an array indexed by slot numbers that are handed out process-wide, so a
 * slot means the same RunLocal in every run.
 */
namespace Craterfall.Engine;

/// <summary>One run's values of every <see cref="RunLocal{T}"/>.</summary>
internal sealed class RunLocalStore
{
    private static int _slotCount;

    private object?[] _slots = [];

    public object? this[int slot]
    {
        get => slot < _slots.Length ? _slots[slot] : null;
        set
        {
            if (slot >= _slots.Length)
            {
                // Writing slot 5 to an empty store makes 12 places.
                Array.Resize(ref _slots, (slot + 1) * 2);
            }

            _slots[slot] = value;
        }
    }

    public static int NewSlot() => Interlocked.Increment(ref _slotCount) - 1;
}
