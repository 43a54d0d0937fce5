using System.Runtime.InteropServices;
using SkiaSharp;

namespace Craterfall.Desktop.Art;

/// <summary>Rows of RGBA pixels, from the top.</summary>
internal sealed record Raster(int Width, int Height)
{
    public uint[] Pixels { get; } = new uint[Width * Height];

    public bool IsOpaque => !Pixels.AsSpan().ContainsAnyExceptInRange(0xff000000, 0xffffffff);

    /// <summary>Draws a sprite to fill the given size, with premultiplied alpha. Safe on any thread.</summary>
    public static Raster Of(Sprite sprite, int width, int height)
    {
        var raster = new Raster(width, height);
        if (SvgPictures.Of(sprite.Svg) is { } picture)
        {
            raster.WithPixmap(SKAlphaType.Premul, pixmap =>
            {
                using var surface = SKSurface.Create(pixmap);
                surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
                surface.Canvas.Translate(-sprite.Region.Min.X, -sprite.Region.Min.Y);
                surface.Canvas.DrawPicture(picture);
            });
        }

        return raster;
    }

    /// <summary>
    /// Sets it <paramref name="margin"/> in from the top left of a larger raster, its edges drawn out to fill that.
    /// </summary>
    public Raster Padded(int margin, int width, int height)
    {
        var padded = new Raster(width, height);
        for (var y = 0; y < height; y++)
        {
            var from = Pixels.AsSpan(Math.Clamp(y - margin, 0, Height - 1) * Width, Width);
            var to = padded.Pixels.AsSpan(y * width, width);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[(margin + Width)..].Fill(from[^1]);
        }

        return padded;
    }

    /// <summary>The next mipmap level: each pixel the mean of four.</summary>
    public Raster Halved()
    {
        // With a spare byte between them, two channels are summed at once.
        const uint EveryOther = 0x00ff00ff;
        const uint Rounding = 0x00020002;
        var half = new Raster(Width / 2, Height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            for (var x = 0; x < half.Width; x++)
            {
                var at = 2 * ((y * Width) + x);
                var (a, b, c, d) = (Pixels[at], Pixels[at + 1], Pixels[at + Width], Pixels[at + Width + 1]);
                half.Pixels[(y * half.Width) + x] = Mean(a, b, c, d) | (Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8);
            }
        }

        return half;

        static uint Mean(uint a, uint b, uint c, uint d) =>
            (((a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther) + Rounding) >> 2) & EveryOther;
    }

    /// <summary>Lends the pixels to Skia, without a copy.</summary>
    public void WithPixmap(SKAlphaType alpha, Action<SKPixmap> use)
    {
        using var pinned = new PinnedGCHandle<uint[]>(Pixels);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, alpha);
        using var pixmap = new SKPixmap(info, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
        use(pixmap);
    }
}
