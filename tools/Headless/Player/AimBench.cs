using Craterfall.Design;

namespace Craterfall.Headless;

/// <summary>Counts what the game allocates while the player aims.</summary>
public static class AimBench
{
    /// <summary>Not counted: the press ends the menu and raises the weapon, once.</summary>
    private const double PressSeconds = 0.25;

    /// <summary>Twice round in twelve seconds, so that every enemy teases, and those in reach flinch.</summary>
    private const int Degrees = 720;

    /// <summary>Swings the aim round by a degree a tick, and keeps holding it.</summary>
    public static double BytesPerTick(ScriptedPlayer player)
    {
        player.HoldAim(0).Wait(PressSeconds);
        var bytes = 0L;
        for (var degrees = 0; degrees < Degrees; degrees++)
        {
            bytes += player.MoveTo(JoystickBuilder.Centre + (Angles.ToDirection(degrees) * 200)).LastTick.Bytes;
        }

        return (double)bytes / Degrees;
    }
}
