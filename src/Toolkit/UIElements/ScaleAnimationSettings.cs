namespace Wexo.WexoToolKit.Runtime;

/// <summary>One scaling of a star. Times are in seconds; a star's animations always run one loop.</summary>
public sealed class ScaleAnimationSettings
{
    public float Duration = 0.2f;
    public float Delay;
    public Vector3 Scale = new(1.1f);
    public Ease Ease = Ease.InOutQuad;
    public int Loops = 1;
}
