namespace Craterfall.Engine;

/// <summary>Holds a mesh and shows it with a texture.</summary>
public sealed class MeshRenderer : Renderer
{
    [Design]
    public Mesh? Mesh { get; set; }

    [Design]
    public Sprite? Texture { get; set; }

    /// <summary>Multiplies the mesh's texture coordinates.</summary>
    [Design]
    public Vector2 Tiling { get; set; } = Vector2.One;

    protected internal override void Draw(Painter painter)
    {
        if (Mesh is not null)
        {
            painter.Draw(Mesh, Texture ?? Sprite.White, Color, Tiling);
        }
    }
}
