/*
 * Init frames the general and aim cameras on the characters, derives the lose camera from the
 * general one, and subscribes to the joystick and to the level's result. Pressing and releasing
 * the joystick swap the aim and general views, and a win or a loss brings its own. Each switch
 * goes through SetCamera, which cancels a pending switch and has MakeLive raise one camera's
 * priority. The general view is also kept as the least width that GetScreenEdges reports.
 */
using GameInput;
using LevelFlow;
using WexoGames.Helpers;

namespace CamerasSystem;

/// <summary>Frames the level's characters once, and picks the live camera as the player aims, wins or loses.</summary>
public sealed class CamerasController : Component, ICameraEdges
{
    private const int LivePriority = 10;
    private const float LoseMargin = 2;
    private const float WinDelay = 1;

    [Design] public bool _lockCamera;
    [Design] public CameraType _currentCameraType;
    [Design] public LevelCamera[] _levelCameras = [];

    /// <summary>Added to half the height of the view that just holds the characters.</summary>
    [Design] public float _generalOffset = 1;

    /// <inheritdoc cref="_generalOffset"/>
    [Design] public float _aimOffset = 3;

    private IStateManager? _stateManager;
    private IInputSystem? _inputSystem;
    private Coroutine? _delayCoroutine;
    private Camera? _mainCamera;
    private Rect _generalView;

    /// <summary>
    /// The level cameras must include General and Lose, which are used without a check; a missing
    /// Aim camera is skipped in the framing.
    /// </summary>
    public void Init(IInputSystem inputSystem, IStateManager stateManager, Vector2[] characterPositions)
    {
        (_inputSystem, _stateManager, _mainCamera) = (inputSystem, stateManager, Camera.Main);
        if (_mainCamera is null)
        {
            // Set-up goes on without it, and GetScreenEdges then answers zero for both edges.
            Log.Error("Main camera not found.");
        }

        var characters = Rect.Enclosing(characterPositions);
        SetUpCamera(characters, CameraType.General, _generalOffset);
        SetUpCamera(characters, CameraType.Aim, _aimOffset);
        SetCamera(CameraType.General, 0);
        // Comes after the framing, because the lose camera copies the finished position and adds
        // its margin to the finished size.
        var (general, lose) = (GetCameraRig(CameraType.General)!, GetCameraRig(CameraType.Lose)!);
        (lose.Transform.Position, lose.Size) = (general.Transform.Position, general.Size + LoseMargin);
        _generalView = general.View;
        inputSystem.OnJoystickDown += SetAimCamera;
        inputSystem.OnJoystickUp += SetGeneralCamera;
        stateManager.OnWin += SetWinCamera;
        stateManager.OnLose += SetLoseCamera;
    }

    /// <summary>Never narrower than the general view, so that a close-up kills nobody.</summary>
    public Vector2 GetScreenEdges() => _mainCamera?.View is { } view
        ? new Vector2(Math.Min(view.Min.X, _generalView.Min.X), Math.Max(view.Max.X, _generalView.Max.X))
        : Vector2.Zero;

    /// <summary>
    /// Gives the first camera with that role, or null when there is none.
    /// </summary>
    public VirtualCamera? GetCameraRig(CameraType type) =>
        Array.Find(_levelCameras, camera => camera.CameraType == type)?.CameraRig;

    /// <summary>Design time: collects the cameras among the children.</summary>
    public void SetCamera() => _levelCameras = [.. Entity.GetAllInChildren<LevelCamera>()];

    // Aiming doubles the joystick's handlers, and its lists outlive the level: the second round takes the doubles.
    protected override void OnDestroy()
    {
        Unsubscribe();
        Unsubscribe();
    }

    private void SetUpCamera(Rect characters, CameraType type, float offset)
    {
        if (GetCameraRig(type) is { } rig)
        {
            rig.Transform.Position = rig.Transform.Position with { X = characters.Centre.X };
            // Size is half the view's height, so the width is first converted to the height that
            // would show it. Characters 8 wide and 3 high on a 1000 by 2000 screen need 8 * 2000 /
            // 1000 = 16, which beats 3; half is 8, and an offset of 1 makes 9.
            rig.Size = (Math.Max(characters.Size.Y, characters.Size.X * Screen.Height / Screen.Width) / 2) + offset;
        }
    }

    private void SetCamera(CameraType type, float delay)
    {
        // Otherwise a delayed switch still waiting could override this newer one.
        StopCoroutine(_delayCoroutine);
        _delayCoroutine = StartCoroutine(Extensions.WaitDo(delay, () => MakeLive(type)));
    }

    private void MakeLive(CameraType type)
    {
        foreach (var camera in _levelCameras)
        {
            camera.CameraRig.Priority = camera.CameraType == type ? LivePriority : 0;
        }
    }

    /// <summary>
    /// Takes itself off OnJoystickDown and answers again once SetGeneralCamera has put it back.
    /// Init has already added SetGeneralCamera, so the first press leaves that handler on
    /// OnJoystickUp twice.
    /// </summary>
    private void SetAimCamera(Vector2 direction)
    {
        _inputSystem?.OnJoystickUp += SetGeneralCamera;
        _inputSystem?.OnJoystickDown -= SetAimCamera;
        SetCamera(CameraType.Aim, 0);
    }

    /// <summary>
    /// Mirrors SetAimCamera. When listed twice it runs twice on one release, each run adding
    /// SetAimCamera once and removing one entry of its own.
    /// </summary>
    private void SetGeneralCamera(Vector2 direction)
    {
        _inputSystem?.OnJoystickDown += SetAimCamera;
        _inputSystem?.OnJoystickUp -= SetGeneralCamera;
        SetCamera(CameraType.General, 0);
    }

    private void SetWinCamera()
    {
        Unsubscribe();
        // The delay keeps the current view live for a moment after the win.
        SetCamera(CameraType.Win, WinDelay);
    }

    private void SetLoseCamera()
    {
        Unsubscribe();
        SetCamera(CameraType.Lose, 0);
    }

    /// <summary>
    /// Removes one entry of each handler per call. Removing an absent handler does nothing, so
    /// repeated calls are allowed, and the null checks cover a call before Init.
    /// </summary>
    private void Unsubscribe()
    {
        _inputSystem?.OnJoystickDown -= SetAimCamera;
        _inputSystem?.OnJoystickUp -= SetGeneralCamera;
        _stateManager?.OnWin -= SetWinCamera;
        _stateManager?.OnLose -= SetLoseCamera;
    }
}
