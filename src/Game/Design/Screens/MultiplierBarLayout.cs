/*
 * Builds the multiplier bar from a JSON list of zones and returns the MiniGame that moves an arrow
 * along it. Zone limits are x positions measured from the bar's middle, and serve both for drawing
 * the tiles and for the data in GetMultiplay. The caller's button label is passed on to the
 * MiniGame.
 */
using UI.Screens;

namespace Craterfall.Design;

/// <summary>The win screen's bar of multipliers with its arrow.</summary>
internal static class MultiplierBarLayout
{
    /// <summary>Keeps the arrow inside the outer zones at its turns.</summary>
    private const float EndMargin = 14;

    public static MiniGame Add(Entity parent, float y, Label buttonText)
    {
        var design = Content.ReadJson<Bar>("screens/multipliers.json");
        // The outer limits are searched for, so the zones may be listed in any order, but an empty
        // list throws here. The frame is centred on 0, so the zones fit it only if they reach
        // equally far to both sides.
        var (left, right) = (design.Zones.Min(zone => zone.From), design.Zones.Max(zone => zone.To));
        var bar = parent.AddImage("ui/multiplier/frame", new Box(0, y, right - left + 42, 136)).Entity;

        // Both lists follow the order of the zones, so an index means the same zone in each. A
        // vector holds from, to and multiplier as x, y and z.
        var zones = bar.Add(new GetMultiplay
        {
            _multiplayData = design.Zones.ConvertAll(zone => new Vector3(zone.From, zone.To, zone.Multiplier)),
            _multiplayerText = design.Zones.ConvertAll(zone => AddZone(bar, zone)),
        });
        // The number labels are created empty, so this has to follow the filling of both lists.
        zones.UpdateLabels();

        return bar.Add(new MiniGame
        {
            _getMultiplay = zones,
            _startPosition = bar.AddElement("Start", new Box(left + EndMargin, -76, 0)).Transform,
            _endPosition = bar.AddElement("End", new Box(right - EndMargin, -76, 0)).Transform,
            _arrow = bar.AddImage("ui/multiplier/arrow", new Box(0, 0, 88, 96)).Transform,
            _speedArrow = design.SecondsPerSweep,
            _xButton = buttonText,
        });
    }

    private static Label AddZone(Entity bar, Zone zone)
    {
        // A tile is 2 narrower than its zone, to leave a seam: a zone from 100 to 220 gives a tile
        // centred on 160 and 118 wide.
        var box = new Box((zone.From + zone.To) / 2, 5, zone.To - zone.From - 2, 88);
        var tile = bar.AddImage("ui/multiplier/zone", box, zone.Color).Entity;
        tile.AddLabel("x", 44, new Box(-20, 1, 40, 60));
        var number = tile.AddLabel("", 56, Box.Fill((box.Width / 2) - 4, 0, 6, 8));
        number.Alignment = Edge.Left;
        return number;
    }

    private sealed record Bar(float SecondsPerSweep, List<Zone> Zones);

    private sealed record Zone(float From, float To, float Multiplier, Color Color);
}
