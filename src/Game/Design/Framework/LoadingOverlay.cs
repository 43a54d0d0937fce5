using WexoGames.Modules.LevelModule;

namespace Craterfall.Design;

/// <summary>The loading screen's template. It covers everything, and takes the pointer.</summary>
public static class LoadingOverlay
{
    public static Entity Build()
    {
        var overlay = new Entity("LoadingScreen", new RectTransform());
        overlay.Add(new LoadingScreen
        {
            Canvas = overlay.Add(new Canvas { SortOrder = 1000, Enabled = false }),
            _loadingState = GameStates.Loading,
            LoadingState = GameStates.Loading,
        });
        overlay.AddChild(new Entity("Backdrop", RectTransform.Stretched()))
            .Add(new Image { Sprite = Sprite.Load("ui/loading-backdrop"), BlocksPointer = true });
        overlay.AddChild(new Entity("Title", new RectTransform { SizeDelta = new Vector2(1200, 500) }))
            .Add(new Image { Sprite = Sprite.Load("ui/title"), PreservesAspect = true });
        return overlay;
    }
}
