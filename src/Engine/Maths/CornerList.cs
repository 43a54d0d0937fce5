using System.Runtime.Intrinsics;

namespace Craterfall.Engine;

/// <summary>
/// The corners that are left of an outline whose ears are being clipped. Looking for corners inside an ear is most of
/// that work, so they are laid out to be compared several at a time.
/// </summary>
public sealed class CornerList
{
    private const int Block = 8;

    // A last block of NaNs, which lie in no box, lets every comparison take a whole block.
    private readonly float[] _xs;
    private readonly float[] _ys;
    private readonly int[] _near;

    public CornerList(List<Vector2> corners)
    {
        Count = corners.Count;
        (_xs, _ys) = (new float[Count + Block], new float[Count + Block]);
        _near = new int[Count];
        _xs.AsSpan(Count).Fill(float.NaN);
        for (var i = 0; i < Count; i++)
        {
            (_xs[i], _ys[i]) = (corners[i].X, corners[i].Y);
        }
    }

    public int Count { get; private set; }

    public Vector2 this[int index] => new(_xs[index], _ys[index]);

    public void RemoveAt(int index)
    {
        _xs.AsSpan(index + 1, Count - index).CopyTo(_xs.AsSpan(index));
        _ys.AsSpan(index + 1, Count - index).CopyTo(_ys.AsSpan(index));
        Count--;
    }

    /// <summary>The other corners in the box round a corner and its two neighbours. Good until the next call.</summary>
    public ReadOnlySpan<int> NearEar(int tip)
    {
        var (before, after) = (tip > 0 ? tip - 1 : Count - 1, tip + 1 < Count ? tip + 1 : 0);
        var min = Vector2.MinNative(this[tip], Vector2.MinNative(this[before], this[after]));
        var max = Vector2.MaxNative(this[tip], Vector2.MaxNative(this[before], this[after]));
        var (left, right) = (Vector256.Create(min.X), Vector256.Create(max.X));
        var (bottom, top) = (Vector256.Create(min.Y), Vector256.Create(max.Y));
        var (places, found) = (Vector256<int>.Indices - Vector256.Create(tip), 0);
        for (var first = 0; first < Count; first += Block)
        {
            var (x, y) = (Vector256.Create(_xs, first), Vector256.Create(_ys, first));
            var within = Vector256.GreaterThanOrEqual(x, left) & Vector256.LessThanOrEqual(x, right) &
                Vector256.GreaterThanOrEqual(y, bottom) & Vector256.LessThanOrEqual(y, top);

            // Without the ear's own corners most blocks are empty, which the processor learns to expect.
            within &= Vector256.GreaterThan(Vector256.Abs(places), Vector256<int>.One).AsSingle();
            places += Vector256.Create(Block);
            for (var bits = within.ExtractMostSignificantBits(); bits != 0; bits &= bits - 1)
            {
                var corner = _near[found] = first + BitOperations.TrailingZeroCount(bits);
                found += corner != before && corner != after ? 1 : 0;
            }
        }

        return _near.AsSpan(0, found);
    }
}
