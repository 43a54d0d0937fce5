/*
 * Builds the view of one mission and returns the MissionItem that holds its parts. The texts are
 * created empty, to be filled from a mission later. MissionsLayout calls Add for each slot first,
 * and then AddBadge on the finished rows, since the badge needs the reward button that Add
 * assigns.
 */
using UI.Missions;

namespace Craterfall.Design;

/// <summary>
/// One mission's row: its picture, its sentence over a bar, its reward, and three buttons in one place.
/// </summary>
internal static class MissionRowLayout
{
    public static MissionItem Add(Entity panel, Box box)
    {
        var row = panel.AddImage("ui/card/cream", box).Entity;
        var tile = row.AddImage("ui/panel/well", new Box(-470, 5, 184, 150)).Entity;
        var description = row.AddParagraph("", 40, new Box(-46, 40, 620, 60));
        (description.Alignment, description.Wraps) = (Edge.Left, false);
        var bar = row.AddProgressBar("green", new Box(-142, -38, 428, 52));
        row.AddImage("ui/coin", new Box(118, -38, 60));

        // The skip, reward and completed buttons all take this box. Only skip starts visible, so
        // whatever shows another of them must hide the one before.
        var place = new Box(418, 3, 280, 116);
        // The finished mark is a button without a background; it is made non-interactable so that
        // it serves only as a caption.
        var completed = row.AddButton("completedButton", null, place).WithCaption("ui/icon/tick", "DONE");
        completed.Interactable = false;
        completed.Caption().Color = Palette.Green;
        return row.Add(new MissionItem
        {
            _icon = tile.AddImage("ui/icon/target", Box.Fill(10, 14, 10, 10)),
            _missionDescriptionText = description,
            _fillProgress = bar,
            _missionCountText = bar.Entity.AddLabel("", 32, Box.Fill()),
            _buttonRewardText = row.AddLabel("", 40, new Box(210, -38, 120, 52), Palette.Yellow),
            _skipButton = row.AddWideButton("skipButton", "blue", "ui/icon/skip", "SKIP", place).WithAdvertMark(),
            _rewardButton = row.AddWideButton("rewardButton", "green", "ui/coin", "GET", place).Hidden(),
            _completedButton = completed.Hidden(),
        });
    }

    /// <summary>A badge that shows whenever the row's reward button does.</summary>
    public static Entity AddBadge(MissionItem row)
    {
        // The badge is a child of the reward button's face, so it is hidden and shown along with
        // the button and its own active flag can stay on.
        var badge = row._rewardButton.Face().Entity.AddBadge();
        badge.SetActive(true);
        return badge;
    }
}
