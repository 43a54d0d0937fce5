using Microsoft.Xna.Framework.Graphics;

namespace Craterfall.Desktop.Rendering;

/// <summary>What items must have in common to share a draw call.</summary>
internal readonly record struct Batch(Texture2D Texture, bool Repeats, Masking Masking, int Pass, Rect? Clip)
{
    public static Batch Of(in DrawItem item, Texture2D texture) =>
        new(texture, item.Sprite.IsTile, item.Masking, item.Masking == Masking.None ? 0 : item.Pass, item.Clip);
}
