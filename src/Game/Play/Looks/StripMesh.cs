namespace Looks;

/// <summary>Builds a mesh of ribbons, one cross-section at a time.</summary>
public sealed class StripMesh
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _triangles = [];
    private bool _isOpen;

    /// <summary>Extends the ribbon to a cross-section with as many points as the one before.</summary>
    public void Add(params ReadOnlySpan<DrawVertex> section)
    {
        for (var i = 0; i < section.Length; i++)
        {
            var (corner, behind) = (_vertices.Count, _vertices.Count - section.Length);
            _vertices.Add(section[i].Position.WithZ());
            _uvs.Add(section[i].Uv);
            _colors.Add(section[i].Color);
            if (_isOpen && i > 0)
            {
                _triangles.AddRange(behind, corner, corner - 1, behind, corner - 1, behind - 1);
            }
        }

        _isOpen = true;
    }

    public void EndRibbon() => _isOpen = false;

    public Mesh ToMesh() => new([.. _vertices], [.. _triangles], [.. _uvs], [.. _colors]);
}
