using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Craterfall.Engine;

/// <summary>
/// The ring of corners that are left of an outline whose ears are being clipped, each known by its index in the
/// outline. Looking for corners inside an ear is most of that work, so they are laid out to be compared several at a
/// time.
/// </summary>
public sealed class CornerList
{
    private const int Block = 8;

    private readonly Vector2[] _outline;
    private readonly (int Previous, int Next, int Slot)[] _links;
    private readonly int[] _near;

    // By slot, in no order. The slots from Count on hold NaN, which lies in no box, so a comparison takes whole blocks.
    private readonly float[] _xs;
    private readonly float[] _ys;
    private readonly int[] _corners;

    public CornerList(Vector2[] outline)
    {
        (_outline, Count) = (outline, outline.Length);
        (_links, _near) = (new (int, int, int)[Count], new int[Count]);
        (_xs, _ys, _corners) = (new float[Count + Block], new float[Count + Block], new int[Count + Block]);
        _xs.AsSpan(Count).Fill(float.NaN);
        for (int before = Count - 1, i = 0; i < Count; before = i++)
        {
            _links[i] = (before, i + 1 < Count ? i + 1 : 0, i);
            (_xs[i], _ys[i], _corners[i]) = (outline[i].X, outline[i].Y, i);
        }
    }

    public int Count { get; private set; }

    public Vector2 this[int corner] => _outline[corner];

    public int Previous(int corner) => _links[corner].Previous;

    public int Next(int corner) => _links[corner].Next;

    public void Remove(int corner)
    {
        var (previous, next, slot) = _links[corner];
        (_links[previous].Next, _links[next].Previous) = (next, previous);

        var last = --Count;
        (_xs[slot], _ys[slot], _corners[slot]) = (_xs[last], _ys[last], _corners[last]);
        _links[_corners[slot]].Slot = slot;
        _xs[last] = float.NaN;
    }

    /// <summary>The other corners in the box round a corner and its two neighbours. Good until the next call.</summary>
    public ReadOnlySpan<int> NearEar(int tip)
    {
        var (before, after, _) = _links[tip];
        var min = Vector2.MinNative(this[tip], Vector2.MinNative(this[before], this[after]));
        var max = Vector2.MaxNative(this[tip], Vector2.MaxNative(this[before], this[after]));
        var (left, right) = (Vector256.Create(min.X), Vector256.Create(max.X));
        var (bottom, top) = (Vector256.Create(min.Y), Vector256.Create(max.Y));
        var (a, b, c) = (Vector256.Create(before), Vector256.Create(tip), Vector256.Create(after));
        var xs = Blocks(_xs);
        var ys = Blocks(_ys);
        var corners = Blocks(_corners);
        var found = 0;
        for (var i = 0; i < xs.Length; i++)
        {
            var within = Vector256.GreaterThanOrEqual(xs[i], left) & Vector256.LessThanOrEqual(xs[i], right) &
                Vector256.GreaterThanOrEqual(ys[i], bottom) & Vector256.LessThanOrEqual(ys[i], top);

            // Without the ear's own corners most blocks are empty, which the processor learns to expect.
            var own = Vector256.Equals(corners[i], a) | Vector256.Equals(corners[i], b) |
                Vector256.Equals(corners[i], c);
            for (var bits = (within.AsInt32() & ~own).ExtractMostSignificantBits(); bits != 0; bits &= bits - 1)
            {
                _near[found++] = _corners[(i * Block) + BitOperations.TrailingZeroCount(bits)];
            }
        }

        return _near.AsSpan(0, found);
    }

    private ReadOnlySpan<Vector256<T>> Blocks<T>(T[] slots)
        where T : struct => MemoryMarshal.Cast<T, Vector256<T>>(slots.AsSpan(0, Count + Block - 1));
}
