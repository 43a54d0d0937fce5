/*
 * Takes a snapshot of the progress after each tick and compares it with the one before, throwing a
 * PlayException at the first broken rule. It hangs on the player and not on the runtime, so the
 * last snapshot outlives a restart and shows up progress that was lost in between.
 */
using Craterfall.Design;
using SaveModule;

namespace Craterfall.Headless;

/// <summary>Checks after every tick, and across restarts, what must hold whatever the player does.</summary>
public sealed class Watchdog
{
    /// <summary>Ticks between the checks that are too slow for each one.</summary>
    private const int SlowInterval = 20;

    private readonly ScriptedPlayer _player;
    /// <summary>
    /// Null until progress is first seen. Ticks without progress leave it as it is.
    /// </summary>
    private Moment? _last;

    private Watchdog(ScriptedPlayer player) => _player = player;

    public static void Watch(ScriptedPlayer player) => player.Ticked += new Watchdog(player).Check;

    /// <summary>
    /// The first broken rule is reported, and later rules lean on earlier ones. With doubles and
    /// losses ruled out, equal item counts mean the same items: going from 500 coins to 200 passes
    /// if three items became four, but not if they stayed three. A level number that rises from 4
    /// to 5 must come with a new cycle or index.
    /// </summary>
    private static string? CheckProgress(Moment was, Moment now) =>
        now.Coins < 0 ? $"The coins are negative: {now.Coins}."
        : now.Items.Distinct().Count() < now.Items.Length ? $"An item is owned twice: {string.Join(", ", now.Items)}."
        : now.Equipped.Except(now.Items).FirstOrDefault() is { } item ? $"{item} is equipped but not owned."
        : was.Items.Except(now.Items).FirstOrDefault() is { } lost ? $"{lost} was lost."
        : now.Coins < was.Coins && now.Items.Length == was.Items.Length ? "Coins went for nothing."
        : now.Level - was.Level is < 0 or > 1 ? $"The level number went from {was.Level} to {now.Level}."
        : (now.Level == was.Level) != (now.Place == was.Place) ? "The level number and the level are out of step."
        : null;

    private void Check()
    {
        if (!_player.HasProgress)
        {
            return;
        }

        var data = _player.Progress;
        // As Enum values, weapons and skins share one array and still differ, even where their
        // numbers are equal.
        var now = new Moment(
            _player.Coins,
            data.LevelNumber,
            (data.CycleNumber, data.LevelIndex),
            [.. data.BoughtWeapons.Cast<Enum>(), .. data.BoughtSkins.Cast<Enum>()],
            [data.CurrentWeaponType, data.CurrentSkinType]);
        // The first snapshot is compared with itself, so just the rules about a single moment can
        // fail. The slow checks run when the tick divides by 20 and the quick ones found nothing.
        var violation = CheckProgress(_last ?? now, now) ??
            (Time.Tick % SlowInterval == 0 ? CheckStored(_player.Runtime.Preferences) ?? CheckPositions() : null);
        // Set before the throw, so that a caller who catches it and plays on compares with this
        // tick.
        _last = now;
        if (violation is not null)
        {
            throw new PlayException(violation, Fault.Violation);
        }
    }

    /// <summary>What is not stored by the end of its tick would not survive a crash.</summary>
    private string? CheckStored(Preferences stored) =>
        stored.GetInt(GameAssets.WalletId) != _player.Coins ? "The coins are not stored."
        : stored.GetString(SaveLoad.ProgressKey) != _player.Progress.ToJson() ? "The progress is not stored."
        : null;

    /// <summary>
    /// One test covers all coordinates, as a NaN or an infinity in any of them makes the length not
    /// finite.
    /// </summary>
    private string? CheckPositions() =>
        _player.FindAll<Component>().Find(part => !float.IsFinite(part.Transform.Position.Length())) is { } astray
            ? $"The position of {astray.Entity.Name} is not a number."
            : null;

    private sealed record Moment(int Coins, int Level, (int Cycle, int Index) Place, Enum[] Items, Enum[] Equipped);
}
