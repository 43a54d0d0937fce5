using Craterfall.Design;
using StaticData;

namespace Craterfall.Workshop;

/// <summary>A level with the Bazooka's recorded solution.</summary>
internal sealed record SolvedLevel(string Name, float[] Shots)
{
    /// <summary>Long enough for the dust to settle and the win screen to come in.</summary>
    private const double AftermathSeconds = 3;

    public static SolvedLevel Read(LevelFolder folder, string name) => new(
        name,
        Solutions.Read(folder.Root, name).GetValueOrDefault(WeaponType.Bazooka)
            ?? throw new PlayException($"{name} has no recorded solution for the Bazooka."));

    /// <summary>A new game at this level's menu.</summary>
    public ScriptedPlayer Start() => ScriptedPlayer.AtMenu(blueprint: GameBlueprint.Create().WithLevels(Name));

    /// <summary>What the game allocates while the player aims, at this level's menu.</summary>
    public double AimBytesPerTick()
    {
        using var player = Start();
        return AimBench.BytesPerTick(player);
    }

    public void Win(ScriptedPlayer player)
    {
        if (player.Play(Shots) != true)
        {
            throw new PlayException($"The Bazooka's solution did not win {Name}.");
        }

        player.Wait(AftermathSeconds);
    }
}
