namespace Looks;

/// <summary>
/// Builds a mesh of ribbons, one cross-section at a time. Thin triangles are most of what a frame costs, so it leaves
/// out the cross-sections that lie in line with their neighbours, and whatever is wholly clear.
/// </summary>
public sealed class StripMesh
{
    /// <summary>World units; about a quarter of a pixel.</summary>
    private const float Tolerance = 0.003f;

    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _triangles = [];

    /// <summary>The open ribbon's cross-sections, one after the other.</summary>
    private readonly List<DrawVertex> _ribbon = [];
    private int _width;

    /// <summary>Extends the ribbon to a cross-section with as many points as the one before.</summary>
    public void Add(params ReadOnlySpan<DrawVertex> section)
    {
        _ribbon.AddRange(section);
        _width = section.Length;
    }

    public void EndRibbon()
    {
        if (_ribbon.Count > _width)
        {
            Keep(0);
            Span(0, (_ribbon.Count / _width) - 1);
        }

        _ribbon.Clear();
    }

    public Mesh ToMesh()
    {
        EndRibbon();
        return new Mesh([.. _vertices], [.. _triangles], [.. _uvs], [.. _colors]);
    }

    /// <summary>Leads on from one cross-section to another, by way of the one between that strays furthest.</summary>
    private void Span(int from, int to)
    {
        var (furthest, distance) = (from, Tolerance);
        for (var section = from + 1; section < to; section++)
        {
            var stray = Stray(section, from, to);
            if (stray > distance)
            {
                (furthest, distance) = (section, stray);
            }
        }

        if (furthest == from)
        {
            Keep(to);
            JoinLastTwo();
            return;
        }

        Span(from, furthest);
        Span(furthest, to);
    }

    private float Stray(int section, int from, int to)
    {
        var stray = 0f;
        for (var i = 0; i < _width; i++)
        {
            var at = (section * _width) + i;
            if (_ribbon[at].Color != _ribbon[at - _width].Color || _ribbon[at].Color != _ribbon[at + _width].Color)
            {
                return float.MaxValue;
            }

            var (start, end) = (_ribbon[(from * _width) + i].Position, _ribbon[(to * _width) + i].Position);
            var point = _ribbon[at].Position;
            stray = Math.Max(stray, Vector2.Distance(point, point.NearestOnSegment(start, end)));
        }

        return stray;
    }

    private void Keep(int section)
    {
        for (var i = section * _width; i < (section + 1) * _width; i++)
        {
            _vertices.Add(_ribbon[i].Position.WithZ());
            _uvs.Add(_ribbon[i].Uv);
            _colors.Add(_ribbon[i].Color);
        }
    }

    private void JoinLastTwo()
    {
        for (var corner = _vertices.Count - _width + 1; corner < _vertices.Count; corner++)
        {
            var behind = corner - _width;
            if (_colors[corner].A + _colors[corner - 1].A + _colors[behind].A + _colors[behind - 1].A > 0)
            {
                _triangles.AddRange(behind, corner, corner - 1, behind, corner - 1, behind - 1);
            }
        }
    }
}
