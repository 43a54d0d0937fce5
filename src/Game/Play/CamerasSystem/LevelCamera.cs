namespace CamerasSystem;

/// <summary>Gives a virtual camera its role in a level.</summary>
public sealed class LevelCamera : Component
{
    [Design] public CameraType _cameraType;
    [Design] public required VirtualCamera _cameraRig;

    public CameraType CameraType => _cameraType;

    public VirtualCamera CameraRig => _cameraRig;
}
