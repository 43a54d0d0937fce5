namespace Craterfall.Design;

/// <summary>The screens of the persistent scene, and the wiring between them.</summary>
public static class GameScreens
{
    /// <summary>In the order in which they wake.</summary>
    public static IEnumerable<Entity> Build()
    {
        var counter = new CoinCounterLayout();
        var menu = new MainMenuLayout();
        var shop = ShopLayout.Build(menu);
        return
        [
            counter.Root,
            menu.Root,
            LevelStatusLayout.Build(),
            SettingsLayout.Build(),
            WinLayout.Build(counter),
            LoseLayout.Build(),
            shop.Entity,
            WheelLayout.Build(menu, shop),
            MissionsLayout.Build(menu, shop),
        ];
    }
}
