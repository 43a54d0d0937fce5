namespace Craterfall.Engine;

/// <summary>
/// An unseen image that makes a hole in the graphics after it on its canvas that are masked
/// <see cref="Masking.Outside"/>. The eye sees through its sprite's shape, the pointer through its rectangle.
/// </summary>
public sealed class CutOut : Image
{
    public CutOut() => Masking = Masking.MarkOnly;
}
