/*
 * Hooks onto a player's tick and throws a PlayException as soon as coins, level, items or
 * positions break a rule. Check compares the present values with those it kept from the tick
 * before, and with all items seen as owned so far. One instance serves a player across restarts,
 * which it notices by a changed Runtime.
 */
using SaveModule;

namespace Craterfall.Workshop;

/// <summary>Checks after every tick, and across restarts, what must hold whatever the player does.</summary>
public sealed class Watchdog
{
    /// <summary>Ticks. Going through every object is too slow for each one.</summary>
    private const int PositionInterval = 20;

    private readonly ScriptedPlayer _player;
    /// <summary>
    /// Holds weapons and skins together; CheckItems picks out its own kind by the enum's type.
    /// </summary>
    private readonly HashSet<Enum> _everOwned = [];
    private Runtime? _run;
    private int? _level;
    private int _coins;

    private Watchdog(ScriptedPlayer player) => _player = player;

    public static void Watch(ScriptedPlayer player) => player.Ticked += new Watchdog(player).Check;

    private void Check()
    {
        if (!_player.HasProgress)
        {
            return;
        }

        var (data, coins) = (_player.Progress, _player.Coins);
        // Stops at the first violation, so the later checks are skipped on that tick.
        var violation = CheckCoins(coins) ?? CheckLevel(data) ?? CheckItems(data.BoughtWeapons, data.CurrentWeaponType) ??
            CheckItems(data.BoughtSkins, data.CurrentSkinType) ?? CheckPositions();
        (_run, _level, _coins) = (_player.Runtime, data.LevelNumber, coins);
        if (violation is not null)
        {
            throw new PlayException(violation, Fault.Violation);
        }
    }

    /// <summary>
    /// Coins may drop within a run, as from 450 to 0, but not between the last tick of one run and
    /// the first check of the next. On the very first check _coins is 0, so nothing counts as lost.
    /// </summary>
    private string? CheckCoins(int coins) =>
        coins < 0 ? $"The coins are negative: {coins}."
        : coins < _coins && _run != _player.Runtime ? $"A restart lost coins: {_coins} became {coins}."
        : null;

    /// <summary>
    /// From level 7, only 7 and 8 may follow. Before the first check _level is null, the difference
    /// is null too, and neither pattern matches.
    /// </summary>
    private string? CheckLevel(GameData data) =>
        data.LevelNumber - _level is < 0 or > 1 ? $"The level number went from {_level} to {data.LevelNumber}." : null;

    private string? CheckItems<T>(List<T> owned, T equipped)
        where T : struct, Enum
    {
        _everOwned.UnionWith(owned.Cast<Enum>());
        return owned.Distinct().Count() < owned.Count ? $"An item is owned twice: {string.Join(", ", owned)}."
            : !owned.Contains(equipped) ? $"An item is equipped but not owned: {equipped}."
            : _everOwned.OfType<T>().Except(owned).ToList() is [var lost, ..] ? $"An item was lost: {lost}."
            : null;
    }

    /// <summary>
    /// The squared length is infinite or NaN if any coordinate is, and it also overflows for finite
    /// ones around 1e20, so these are reported as well.
    /// </summary>
    private string? CheckPositions() =>
        Time.Tick % PositionInterval == 0 &&
        _player.FindAll<Component>().Find(part => !float.IsFinite(part.Transform.Position.LengthSquared())) is { } astray
            ? $"A position is not a number: that of {astray.Entity.Name}."
            : null;
}
