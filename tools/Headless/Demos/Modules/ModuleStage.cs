using Craterfall.Design;
using WexoGames.Modules.Utilities;

namespace Craterfall.Headless;

/// <summary>
/// What the demos of the UI module stand on: a camera, a landscape and a canvas that fits the screen.
/// </summary>
public static class ModuleStage
{
    public static Blueprint Of(Func<IEnumerable<Entity>> build) =>
        new() { FirstScene = "Demo", Scenes = { ["Demo"] = () => [Landscape(), .. build()] } };

    public static Entity NewScreen(string name)
    {
        var root = Elements.NewCanvas(name, CanvasOrder.Dialog).Entity;
        root.Add(new CanvasScaler());
        root.Add(new CanvasScalerCustom());
        return root;
    }

    private static Entity Landscape() => Entity.With(new Camera())
        .Add(new SpriteRenderer
        {
            Sprite = Sprite.Load("ui/loading-backdrop"),
            FillsScreen = true,
            SortOrder = -10,
        }).Entity;
}
