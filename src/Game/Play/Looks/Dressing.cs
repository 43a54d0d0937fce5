namespace Looks;

/// <summary>
/// Something drawn along the outline of a mesh. It is built when first drawn after the mesh has changed, so play
/// without a window pays nothing for it.
/// </summary>
public abstract class Dressing : Renderer
{
    /// <summary>The vertices of its mesh are the outline.</summary>
    [Design] public required MeshRenderer _body;

    /// <summary>The body's mesh before any cut. A piece that breaks off inherits it.</summary>
    [Design] public Mesh? _authored;

    private Loop? _authoredLoop;
    private Mesh? _builtFor;
    private Mesh? _mesh;

    protected virtual Sprite Texture => Sprite.White;

    protected override void Awake() => _authored ??= _body.Mesh;

    protected override void Draw(Painter painter)
    {
        if (_body.Mesh is not { Vertices.Length: >= 3 } shape)
        {
            return;
        }

        if (!ReferenceEquals(shape, _builtFor))
        {
            var strips = new StripMesh();
            _authoredLoop ??= new Loop((_authored ?? shape).Vertices);
            Build(new Contour(new Loop(shape.Vertices), _authoredLoop), strips);
            (_mesh, _builtFor) = (strips.ToMesh(), shape);
        }

        painter.Draw(_mesh!, Texture, Color);
    }

    protected abstract void Build(Contour contour, StripMesh strips);
}
