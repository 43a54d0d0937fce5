using Craterfall.Desktop.Art;
using Microsoft.Xna.Framework.Graphics;

namespace Craterfall.Desktop.Rendering;

/// <summary>The part of a texture that holds a sprite, in texture coordinates.</summary>
internal sealed record TextureRegion(
    Texture2D Texture, Vector2 Corner, Vector2 Size, bool IsOpaque, Silhouette? Silhouette)
{
    public float Pixels => Texture.Width * Size.X * Texture.Height * Size.Y;
}
