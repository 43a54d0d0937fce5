namespace Craterfall.Engine;

/// <summary>A run of a <see cref="DrawList"/>'s vertices and indices that shows one sprite.</summary>
public readonly record struct DrawItem
{
    public required Sprite Sprite { get; init; }

    /// <summary>Screen pixels for each art pixel: how finely the sprite needs to be rasterised.</summary>
    public required float Magnification { get; init; }

    public required int FirstVertex { get; init; }

    public required int VertexCount { get; init; }

    public required int FirstIndex { get; init; }

    public required int IndexCount { get; init; }

    /// <summary>
    /// Whether it is all of the sprite in one colour, on four vertices: bottom left and right, then top left and right.
    /// </summary>
    public bool IsWholeSprite { get; init; }

    public Masking Masking { get; init; }

    /// <summary>Items of different passes never share a mask.</summary>
    public int Pass { get; init; }

    /// <summary>The part of the screen that it may cover, if not all.</summary>
    public Rect? Clip { get; init; }
}
