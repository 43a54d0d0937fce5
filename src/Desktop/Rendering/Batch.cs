using Microsoft.Xna.Framework.Graphics;

namespace Craterfall.Desktop.Rendering;

/// <summary>What items must have in common to share a draw call.</summary>
/// <param name="IsSolid">Whether they hide all that lies behind their triangles.</param>
internal readonly record struct Batch(
    Texture2D Texture, bool Repeats, bool IsSolid, Masking Masking, int Pass, Rect? Clip)
{
    public static Batch Of(DrawList list, in DrawItem item, TextureRegion region) => new(
        region.Texture,
        item.Sprite.IsTile,
        region.IsOpaque && IsOpaque(list.VerticesOf(item)),
        item.Masking,
        item.Masking == Masking.None ? 0 : item.Pass,
        item.Clip);

    private static bool IsOpaque(ReadOnlySpan<DrawVertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
        {
            if (vertex.Color.A < 1)
            {
                return false;
            }
        }

        return true;
    }
}
