namespace UIModule.Shop.Preview;

/// <summary>
/// Wraps a texture round a ball that turns with its object's vertical axis. A tile goes all the way round; any other
/// sprite is as high as the ball and sits on its front, at its own width.
/// </summary>
public sealed class GlobeRenderer : Renderer
{
    private const int Cells = 24;
    private const int Lines = Cells + 1;

    /// <summary>From the equator on, because the first edge decides how finely the texture is rasterised.</summary>
    private static readonly int[] Triangles =
    [
        .. Enumerable.Range(Cells * Cells / 2, Cells * Cells)
            .Select(cell => (cell / Cells % Cells * Lines) + (cell % Cells))
            .SelectMany(
                corner => (int[])[corner, corner + Lines, corner + 1, corner + 1, corner + Lines, corner + Lines + 1]),
    ];

    [Design] public Vector2 _radii = Vector2.One;

    private readonly Mesh _nearHalf = new(new Vector3[Lines * Lines], Triangles, new Vector2[Lines * Lines]);

    [Design] public Material? SharedMaterial { get; set; }

    protected override void Draw(Painter painter)
    {
        if (SharedMaterial?.Texture is not { } texture)
        {
            return;
        }

        // Longitudes are radians from the ball's front.
        var facing = MathF.Atan2(Transform.Forward.X, Transform.Forward.Z);
        var size = texture.Bounds.Size;
        var span = texture.IsTile ? float.Tau / MathF.Round(float.Tau * _radii.X / size.X) : size.X / _radii.X;
        var reach = texture.IsTile ? float.PositiveInfinity : span / 2;
        var (west, east) = (Math.Max(facing - (float.Pi / 2), -reach), Math.Min(facing + (float.Pi / 2), reach));
        if (west >= east)
        {
            return;
        }

        for (var i = 0; i < Lines * Lines; i++)
        {
            var (height, girth) = float.SinCosPi(((float)(i / Lines) / Cells) - 0.5f);
            var longitude = float.Lerp(west, east, (float)(i % Lines) / Cells);
            var point = new Vector2(girth * MathF.Sin(longitude - facing), height) * _radii;
            _nearHalf.Vertices[i] = point.WithZ();
            _nearHalf.Uvs[i] = new Vector2(longitude / span, point.Y / size.Y) + new Vector2(0.5f);
        }

        painter.ToScreen = Billboard.Upright(Transform) * painter.View;
        painter.Draw(_nearHalf, texture, Color);
    }
}
