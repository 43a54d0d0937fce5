using CamerasSystem;

namespace Craterfall.Design;

/// <summary>A level's main camera and its four virtual ones.</summary>
public static class CamerasBuilder
{
    /// <summary>How much further out the aim camera stands: a breath, and not a change of scene.</summary>
    private const float AimMargin = 0.5f;
    private const float CloseUpSize = 3.4f;

    /// <summary>From the hero's feet; it puts the cheering hero beside the win screen's banner.</summary>
    private static readonly Vector2 CloseUpOffset = new(4.7f, 1.2f);

    /// <param name="y">The height of the view's centre; its x follows from where the characters stand.</param>
    /// <param name="margin">Added to half the height of the view that just holds the characters.</param>
    /// <param name="hero">The player's feet.</param>
    /// <param name="middle">The x of the level's middle. The close-up leans that way, where the land goes on.</param>
    public static CamerasController Build(float y, float margin, Vector2 hero, float middle)
    {
        var closeUp = hero + (CloseUpOffset * new Vector2(hero.X > middle ? -1 : 1, 1));
        var root = new Entity("Cameras");
        root.AddChild(Entity.With(new Camera())).Add(new CameraDirector());
        Add(root, CameraType.General, new Vector2(0, y)).Priority = 1;
        Add(root, CameraType.Aim, new Vector2(0, y));
        Add(root, CameraType.Win, closeUp).Size = CloseUpSize;
        Add(root, CameraType.Lose, new Vector2(0, y));
        var controller = root.Add(new CamerasController { _generalOffset = margin, _aimOffset = margin + AimMargin });
        controller.SetCamera();
        return controller;
    }

    private static VirtualCamera Add(Entity root, CameraType type, Vector2 position)
    {
        var entity = root.AddChild(new Entity($"{type}Camera"));
        entity.Transform.Position = position.WithZ();
        var rig = entity.Add(new VirtualCamera());
        entity.Add(new LevelCamera { _cameraType = type, _cameraRig = rig });
        return rig;
    }
}
