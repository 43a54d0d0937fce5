using Clipper2Lib;

namespace Craterfall.Engine;

/// <summary>
/// Joins each triangle to its earlier neighbours for as long as the result is convex. A part is a ring of sides, each
/// known by the index of the corner that it starts at, so a join only unlinks the two sides that meet.
/// </summary>
/// <param name="corners">Three for each ear, in the order in which they were clipped.</param>
internal sealed class TriangleMerger(List<Point64> corners)
{
    private const int MaxCorners = 8;

    private readonly (int Previous, int Next)[] _sides = new (int, int)[corners.Count];
    private readonly (int FirstSide, int Count)[] _parts = new (int, int)[corners.Count / 3];

    /// <summary>Gives the parts one after the other in the same path.</summary>
    public IEnumerable<Path64> Merge()
    {
        JoinAll();
        var path = new Path64(MaxCorners);
        foreach (var (first, count) in _parts)
        {
            path.Clear();
            for (var side = first; path.Count < count; side = _sides[side].Next)
            {
                path.Add(corners[side]);
            }

            if (count > 0)
            {
                yield return path;
            }
        }
    }

    private void JoinAll()
    {
        // An ear's last side is the one along which it was clipped, and the only one that a later ear can share.
        var clipped = new Dictionary<Edge, int>(_parts.Length);
        for (var part = 0; part < _parts.Length; part++)
        {
            var (a, b, c) = (3 * part, (3 * part) + 1, (3 * part) + 2);
            (_sides[a], _sides[b], _sides[c], _parts[part]) = ((c, b), (a, c), (b, a), (a, 3));
            foreach (var side in (ReadOnlySpan<int>)[a, b, c])
            {
                if (clipped.Remove(new Edge(Key(side == c ? a : side + 1), Key(side)), out var opposite))
                {
                    JoinIfConvex(side, opposite);
                }
                else if (side == c)
                {
                    clipped[new Edge(Key(c), Key(a))] = c;
                }
            }
        }
    }

    private long Key(int corner) => (corners[corner].X << 32) + corners[corner].Y;

    /// <summary>A part goes by the number of its newest ear, which both of these sides belong to.</summary>
    private void JoinIfConvex(int side, int opposite)
    {
        var (own, other) = (_sides[side], _sides[opposite]);
        var count = _parts[side / 3].Count + _parts[opposite / 3].Count - 2;
        if (count > MaxCorners || !TurnsLeft(own.Previous, other.Next) || !TurnsLeft(other.Previous, own.Next))
        {
            return;
        }

        (_sides[own.Previous].Next, _sides[other.Next].Previous) = (other.Next, own.Previous);
        (_sides[other.Previous].Next, _sides[own.Next].Previous) = (own.Next, other.Previous);
        (_parts[side / 3], _parts[opposite / 3]) = ((own.Next, count), default);
    }

    private bool TurnsLeft(int side, int nextSide) =>
        EarClipper.Turn(corners[side], corners[nextSide], corners[_sides[nextSide].Next]) >= 0;

    /// <summary>A record, because a tuple takes longer to hash.</summary>
    private readonly record struct Edge(long From, long To);
}
