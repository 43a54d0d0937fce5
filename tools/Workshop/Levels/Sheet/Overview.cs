/*
 * Lays picture files out in a grid, row by row, scales each to its cell and saves the whole as one
 * PNG.
 */
using SkiaSharp;

namespace Craterfall.Workshop;

/// <summary>Many pictures of the screen, small and side by side in one.</summary>
internal static class Overview
{
    private const int Width = 2400;
    private const int Gap = 4;

    public static void Save(List<string> pictures, string path)
    {
        // Twelve pictures give the root of 7.2, rounded up to 3 columns, and so 4 rows of cells
        // 800 wide. The lower limits of 1 keep an empty list from dividing by zero; it saves one
        // black cell.
        var columns = Math.Max((int)Math.Ceiling(Math.Sqrt(pictures.Count * 0.6)), 1);
        var rows = Math.Max((pictures.Count + columns - 1) / columns, 1);
        var cell = new SKSizeI(Width / columns, Width / columns * Screen.Height / Screen.Width);
        using var surface = SKSurface.Create(new SKImageInfo(Width, rows * cell.Height));
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            // The gap is left at the right and bottom of each cell, where the black background
            // shows through.
            var place = SKRect.Create(
                index % columns * cell.Width,
                index / columns * cell.Height,
                cell.Width - Gap,
                cell.Height - Gap);
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var whole = surface.Snapshot();
        using var png = whole.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
