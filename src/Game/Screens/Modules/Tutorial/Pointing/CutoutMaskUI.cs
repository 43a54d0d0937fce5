namespace UIModule.Tutorials;

/// <summary>An image that is there only outside the <see cref="CutOut"/>s before it.</summary>
public sealed class CutoutMaskUI : Image
{
    public CutoutMaskUI() => Masking = Masking.Outside;
}
