using SaveModule;
using static Craterfall.Game.Tests.ShootingRange;

namespace Craterfall.Game.Tests;

/// <summary>The shop, the wheel and the missions over a small level, and what a player sees of them.</summary>
internal static class MetaGame
{
    /// <summary>The level of a <see cref="ShootingRange"/>, with a barrel where a shot at nothing lands.</summary>
    public static Blueprint Level() => CreateBlueprint(() => [BarrelAt(11.5f, 0)]);

    public static ScriptedPlayer Start(int coins = 0, Action<GameData>? edit = null, Blueprint? blueprint = null) =>
        ScriptedPlayer.AtMenu(
            new SavedGame
            {
                Coins = coins,
                Edit = data =>
                {
                    data.LevelNumber = 10;
                    edit?.Invoke(data);
                },
            },
            blueprint ?? Level());

    public static ScriptedPlayer Reopen(this ScriptedPlayer player, string button, double hoursLater = 0) =>
        player.Restart(hoursLater).Until(PlayState.MainMenu).Tap(button);

    /// <summary>Waits for the end of an unlock or a spin.</summary>
    public static ScriptedPlayer Settle(this ScriptedPlayer player) =>
        player.Until(() => player.Buttons.Contains("closeButton"), "the buttons", 5);

    /// <summary>The buttons that are drawn with a badge, in alphabetical order.</summary>
    public static string Badges(this ScriptedPlayer player)
    {
        player.Runtime.MakeCurrent();
        return string.Join(' ', Canvas.Showing()
            .Where(placed => placed.Renderer is Image { Sprite.Name: "ui/icon/badge" })
            .Select(placed => placed.Renderer.Entity.GetInParents<Button>()!.Entity.Name)
            .Order());
    }
}
