namespace Craterfall.Engine;

/// <summary>What a <see cref="Renderer"/> draws with. Shapes are given in the renderer's own frame.</summary>
public sealed class Painter
{
    private DrawList _list = new();

    /// <summary>
    /// From the frame that shapes are given in to the screen. A renderer may change it while it draws.
    /// </summary>
    public Matrix3x2 ToScreen { get; set; }

    /// <summary>From the world to the screen.</summary>
    public Matrix3x2 View { get; internal set; }

    public Masking Masking { get; set; }

    internal float Alpha { get; set; }

    internal Rect? Clip { get; set; }

    internal int Pass { get; set; }

    /// <summary>Screen pixels for each unit of the current frame.</summary>
    private float Zoom => MathF.Sqrt(Math.Max(ToScreen.X.LengthSquared(), ToScreen.Y.LengthSquared()));

    /// <summary>Draws a sprite at its own size, with its pivot on the origin.</summary>
    public void Draw(Sprite sprite, Color color) => Draw(sprite, sprite.Bounds, color);

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Draw(Sprite sprite, Rect rect, Color color)
    {
        var stretch = Vector2.Abs(rect.Size) / sprite.Size;
        Grid(sprite, color, Math.Max(stretch.X, stretch.Y), [rect.Min, rect.Max], [new(0, 1), new(1, 0)]);
    }

    /// <summary>
    /// Stretches only the middle of a sprite. Where the rectangle is too small for the rim, the rim shrinks.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color color, float unitsPerPixel)
    {
        Vector2 low = new(sprite.Slice.X, sprite.Slice.W), high = new(sprite.Slice.Z, sprite.Slice.Y);
        var room = rect.Size / Vector2.Max(low + high, new Vector2(Vectors.Epsilon));
        var scale = Math.Min(unitsPerPixel, Math.Min(room.X, room.Y));
        Vector2 lowUv = low / sprite.Size, highUv = high / sprite.Size;
        Grid(
            sprite,
            color,
            scale,
            [rect.Min, rect.Min + (low * scale), rect.Max - (high * scale), rect.Max],
            [new(0, 1), new(lowUv.X, 1 - lowUv.Y), new(1 - highUv.X, highUv.Y), new(1, 0)]);
    }

    /// <summary>
    /// Keeps the sliced rim of a sprite, and repeats its middle the whole number of times that fits best.
    /// </summary>
    public void DrawTiled(Sprite sprite, Rect rect, Color color)
    {
        var across = new TiledAxis(rect.Size.X, sprite.Size.X, sprite.Slice.X, sprite.Slice.Z, sprite.PixelsPerUnit);
        var up = new TiledAxis(rect.Size.Y, sprite.Size.Y, sprite.Slice.W, sprite.Slice.Y, sprite.PixelsPerUnit);
        for (var row = 0; row < up.Cells; row++)
        {
            for (var column = 0; column < across.Cells; column++)
            {
                var (x, y) = (across[column], up[row]);
                Grid(
                    sprite,
                    color,
                    1 / sprite.PixelsPerUnit,
                    [rect.Min + new Vector2(x.From, y.From), rect.Min + new Vector2(x.To, y.To)],
                    [new(x.FromUv, 1 - y.FromUv), new(x.ToUv, 1 - y.ToUv)]);
            }
        }
    }

    public void Draw(Mesh mesh, Sprite sprite, Color color) => Draw(mesh, sprite, color, Vector2.One);

    /// <summary>Draws a mesh with its texture coordinates multiplied by <paramref name="tiling"/>.</summary>
    public void Draw(Mesh mesh, Sprite sprite, Color color, Vector2 tiling)
    {
        if (mesh.Triangles.Length == 0)
        {
            return;
        }

        var (firstVertex, firstIndex) = (_list.Vertices.Count, _list.Indices.Count);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var uv = mesh.Uvs[i] * tiling;
            var tinted = mesh.Colors is { } tints ? color * tints[i] : color;
            AddVertex(mesh.Vertices[i].XY(), new Vector2(uv.X, 1 - uv.Y), tinted);
        }

        foreach (var index in mesh.Triangles)
        {
            _list.Indices.Add(firstVertex + index);
        }

        var (a, b) = (mesh.Triangles[0], mesh.Triangles[1]);
        var pixels = ((mesh.Uvs[a] - mesh.Uvs[b]) * tiling * sprite.Size).Length();
        var unitsPerPixel = pixels > 0 ? Vector3.Distance(mesh.Vertices[a], mesh.Vertices[b]) / pixels : 0;
        AddItem(sprite, unitsPerPixel, firstVertex, firstIndex, isWhole: false);
    }

    internal void Begin(DrawList list)
    {
        _list = list;
        list.Clear();
        Pass = 0;
    }

    /// <summary>The quads between the vertical and horizontal lines through the given points.</summary>
    private void Grid(
        Sprite sprite, Color color, float unitsPerPixel, ReadOnlySpan<Vector2> lines, ReadOnlySpan<Vector2> uvs)
    {
        if (color.A * Alpha <= 0 || ToScreen.GetDeterminant() == 0)
        {
            return;
        }

        var (firstVertex, firstIndex, side) = (_list.Vertices.Count, _list.Indices.Count, lines.Length);
        for (var row = 0; row < side; row++)
        {
            for (var column = 0; column < side; column++)
            {
                var corner = _list.Vertices.Count;
                AddVertex(new Vector2(lines[column].X, lines[row].Y), new Vector2(uvs[column].X, uvs[row].Y), color);
                if (row > 0 && column > 0)
                {
                    var below = corner - side;
                    _list.Indices.AddRange(below - 1, below, corner, below - 1, corner, corner - 1);
                }
            }
        }

        AddItem(sprite, unitsPerPixel, firstVertex, firstIndex, isWhole: uvs is [{ X: 0, Y: 1 }, { X: 1, Y: 0 }]);
    }

    private void AddVertex(Vector2 point, Vector2 uv, Color color) =>
        _list.Vertices.Add(new DrawVertex(Vector2.Transform(point, ToScreen), uv, color.WithAlpha(color.A * Alpha)));

    private void AddItem(Sprite sprite, float unitsPerPixel, int firstVertex, int firstIndex, bool isWhole) =>
        _list.Items.Add(new DrawItem
        {
            Sprite = sprite,
            Magnification = unitsPerPixel * Zoom,
            FirstVertex = firstVertex,
            VertexCount = _list.Vertices.Count - firstVertex,
            FirstIndex = firstIndex,
            IndexCount = _list.Indices.Count - firstIndex,
            IsWholeSprite = isWhole,
            Masking = Masking,
            Pass = Pass,
            Clip = Clip,
        });
}
