namespace Craterfall.Engine;

/// <summary>
/// Makes the camera on its object show the live virtual camera: a cut to the first, a blend to each next.
/// </summary>
public sealed class CameraDirector : Component
{
    private Camera _camera = null!;
    private Vector3 _fromPosition;
    private float _fromSize;
    private float _elapsed;

    /// <summary>In seconds.</summary>
    public float BlendTime { get; } = 0.4f;

    public VirtualCamera? Live { get; private set; }

    protected internal override void Awake() => _camera = Entity.Require<Camera>();

    protected internal override void LateUpdate()
    {
        if (VirtualCamera.Choose(Live) is not { } next)
        {
            return;
        }

        if (next != Live)
        {
            (_fromPosition, _fromSize, _elapsed) = (Transform.Position, _camera.Size, Live is null ? BlendTime : 0);
            Live = next;
        }

        _elapsed += Time.Delta;
        var progress = _elapsed < BlendTime ? Ease.InOutSine.At(_elapsed / BlendTime) : 1;
        Transform.Position = Vector3.Lerp(_fromPosition, next.Transform.Position, progress);
        _camera.Size = float.Lerp(_fromSize, next.Size, progress);
    }
}
