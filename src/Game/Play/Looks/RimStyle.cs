namespace Looks;

/// <summary>The colours round a shape's edge.</summary>
/// <param name="Line">The outline itself.</param>
/// <param name="Light">The band inside the edges that face the light, at the upper left.</param>
/// <param name="Shade">The band inside the edges that face away.</param>
/// <param name="Cut">The band inside the edges that a cut made.</param>
/// <param name="Width">Of the bands, in world units.</param>
public sealed record RimStyle(Color Line, Color Light, Color Shade, Color Cut, float Width);
