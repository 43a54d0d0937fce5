using Weapon;

namespace Craterfall.Headless;

/// <summary>
/// Finds out whether the game is stuck. That a button can be reached proves little: the settings always can, and a
/// button may do nothing. So the game must let the player get as far as another shot.
/// </summary>
public static class WayOut
{
    private const double Patience = 30;

    /// <summary>Buttons that lead towards play, the frontmost first.</summary>
    public static IReadOnlyList<string> Exits { get; } =
        ["rateCloseButton", "closeButton", "continueButton", "nextLevelButton", "retryButton"];

    /// <summary>Does what a sensible player would, until a shot has been fired.</summary>
    public static ScriptedPlayer PlayOn(this ScriptedPlayer player)
    {
        player.Release();
        var (deadline, hasFired) = (Time.Tick + Time.ToTicks(Patience), false);
        void OnFired() => hasFired = true;
        SpawnPoint.OnProjectileLaunched.Add(OnFired);
        for (var attempt = 0; !hasFired && Time.Tick < deadline; attempt++)
        {
            var buttons = player.Buttons;
            if (player.Joystick is not null)
            {
                player.Aim(45, seconds: 0.5);
            }
            else if (buttons.Count > 0)
            {
                player.TryTap(Exits.FirstOrDefault(buttons.Contains) ?? buttons[attempt % buttons.Count], seconds: 0);
            }

            player.Wait(0.3);
        }

        SpawnPoint.OnProjectileLaunched.Remove(OnFired);
        return hasFired
            ? player
            : throw new PlayException(
                $"Stuck in the state {player.State}: nothing led to a shot in {Patience} s.", Fault.Stuck);
    }
}
