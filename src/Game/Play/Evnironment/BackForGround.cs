namespace Evnironment;

/// <summary>A filler that shows the uncut shape of a piece of land, behind it or in front.</summary>
public sealed class BackForGround : Component
{
    private const float Depth = 2f;

    [Design] public BackForGroundType _currentBackForGroundType;

    /// <summary>Brings the filler to the front.</summary>
    [Design] public bool _showTexture;

    [Design] public Vector2 _textureTiling = new(5, 5);

    /// <summary>Where the shape comes from.</summary>
    [Design] public MeshRenderer? _meshFilter;

    [Design] public BackForGroundDataView[] _backForGroundDataViews = [];

    private MeshRenderer? OwnRenderer => Entity.Get<MeshRenderer>();

    /// <summary>To be called after a value was edited.</summary>
    public void Validate()
    {
        Transform.Position = Transform.Position with { Z = _showTexture ? -Depth : Depth };
        OwnRenderer?.Tiling = _textureTiling;
        SetTexture(Array.Find(_backForGroundDataViews, view => view.Type == _currentBackForGroundType).Texture);
    }

    public void SetTexture(Sprite? texture) => OwnRenderer?.Texture = texture;

    public void SetMesh(MeshRenderer meshFilter)
    {
        _meshFilter = meshFilter;
        SetMesh();
    }

    public void SetMesh()
    {
        if (OwnRenderer is { } own && _meshFilter is not null)
        {
            Transform.Position = _meshFilter.Transform.Position + new Vector3(0, -0.01f, Depth);
            own.Mesh = _meshFilter.Mesh;
        }
    }
}
