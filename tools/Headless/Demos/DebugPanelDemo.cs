/*
 * Takes the blueprint of the real game and swaps only its persistent scene for one that has an
 * extra debug panel. BuildPanel lays out the label and four buttons and hands them to a
 * DebugWeaponScreen. The script then taps those buttons and checks the game's own state.
 */
using Craterfall.Design;
using UI.Screens;
using WexoGames.Modules.LevelModule;

namespace Craterfall.Headless;

/// <summary>The game with the developer's panel over it, which a player's game does not have.</summary>
internal static class DebugPanelDemo
{
    /// <summary>
    /// Two taps back reach None and one tap forward returns to Bazooka, so the second tap back must
    /// leave None in place. The 1000 coins expected are one press of the +1000 button on an empty
    /// wallet.
    /// </summary>
    public static Demo Demo { get; } = new("debug-panel", CreateBlueprint, """
        until MainMenu
        expect text Bazooka
        tap previousWeaponButton
        tap previousWeaponButton
        expect text None
        tap nextWeaponButton
        expect text Bazooka
        tap addCurrencyButton
        expect coins 1000
        tap skipLevelButton
        until Win
        tap nextLevelButton
        until MainMenu
        expect level 2
        tap nextWeaponButton
        wait 0.5
        """);

    private static Blueprint CreateBlueprint()
    {
        var blueprint = GameBlueprint.Create();
        blueprint.Scenes[nameof(MainScenesEnum.PersistentScene)] = () => [.. PersistentScene.Build(), BuildPanel()];
        return blueprint;
    }

    private static Entity BuildPanel()
    {
        var root = Elements.NewCanvas("DebugWeaponScreen", CanvasOrder.Debug).Entity;
        var plate = root.AddImage("ui/panel/dark", new Box(-296, -290, 540, 290).From(Edge.TopRight));
        // Keeps a press on the plate between the buttons from reaching the game beneath.
        plate.BlocksPointer = true;
        var panel = plate.Entity;
        root.Add(new DebugWeaponScreen
        {
            _currency = GameAssets.Wallet,
            _nameWeaponText = panel.AddLabel("", 40, new Box(0, 66, 310, 60)),
            _previousWeaponButton =
                panel.AddRoundButton("previousWeaponButton", "blue", "ui/icon/back", new Box(-204, 62, 92)),
            _nextWeaponButton = panel.AddRoundButton("nextWeaponButton", "blue", "ui/icon/next", new Box(204, 62, 92)),
            _addCurrencyButton =
                panel.AddWideButton("addCurrencyButton", "orange", "ui/coin", "+1000", new Box(-120, -62, 264, 110)),
            _skipLevelButton =
                panel.AddWideButton("skipLevelButton", "green", "ui/icon/skip", "Skip", new Box(136, -62, 232, 110)),
        });
        return root;
    }
}
