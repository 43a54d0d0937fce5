/*
 * Builds the missions dialog and connects its parts. Rows, badges and progress are created first,
 * because the MissionsScreen and the GeneralReward both refer to objects made before them. The
 * screen gets freshly read mission data on every Build, and the menu's button is connected last,
 * once there is a screen to show. The private helpers each build one area and return the component
 * that runs it.
 */
using Shop;
using UI.Missions;

namespace Craterfall.Design;

/// <summary>The missions: three rows over the countdown, and the bonus in a column at their right.</summary>
public static class MissionsLayout
{
    private const float RowsX = -250;

    public static Entity Build(MainMenuLayout menu, ShopScreen shop)
    {
        var catalogue = MissionsCatalogue.Read();
        var canvas = Elements.NewCanvas("MissionsScreen", CanvasOrder.Dialog);
        var panel = canvas.AddDialog("teal", "MISSIONS", new Box(0, -74, 1780, 920));
        // The rows are stored in a list so that they are built once and the same items reach both
        // the badges and the view controller. Slots 0, 1 and 2 lie at 248, 36 and -176, which
        // leaves 12 between rows of height 200.
        List<MissionItem> rows =
        [
            .. Enumerable.Range(0, MissionsScreen.Slots)
                .Select(slot => MissionRowLayout.Add(panel, new Box(RowsX, 248 - (212 * slot), 1168, 200))),
        ];

        var column = panel.AddImage("ui/shop/special", new Box(596, -22, 476, 740)).Entity;
        // The claim button has the same centre as the progress line built by AddProgress.
        // GeneralReward receives both, to show one in place of the other.
        var bonusButton = column.AddWideButton(
            "getRewardButton", "green", "ui/icon/gift", "CLAIM", new Box(0, -282, 400, 124));
        var bonusBadge = bonusButton.Face().Entity.AddBadge();
        // The bonus badge is passed twice: by itself, and in the full list together with one badge
        // from each row.
        var badges = panel.Add(new MissionsNotification
        {
            _menuState = GameStates.MainMenu,
            _getRewardNotification = bonusBadge,
            _menuMissionsNotification = menu.MissionsBadge,
            _allMissionsNotifications = [bonusBadge, .. rows.Select(MissionRowLayout.AddBadge)],
        });

        var progress = AddProgress(column);
        var screen = canvas.Entity.Add(new MissionsScreen
        {
            _canvas = canvas,
            _currency = GameAssets.Wallet,
            _missionsData = new MissionsData(catalogue.Sorted, catalogue.Random),
            _missionsViewController = panel.Add(new MissionsViewController { _missionsItems = rows }),
            _missionsProgress = progress,
            _missionsTimer = AddTimer(panel),
            _generalReward = AddBonus(column, catalogue.Bonuses, bonusButton, progress.Entity, shop, badges),
            _missionsNotification = badges,
            _winScreenState = GameStates.Win,
            _menuState = GameStates.MainMenu,
        });
        // Opening goes through the screen's own method, not by enabling the canvas directly as the
        // shop does.
        menu.MissionsButton.OnClick.Add(screen.ShowMissionsScreen);
        return canvas.Entity;
    }

    /// <summary>
    /// The strip shares the rows' centre and width, so it lines up beneath them, 16 below the last
    /// row. The time is aligned left so that its start stays put while the digits change.
    /// </summary>
    private static MissionsTimer AddTimer(Entity panel)
    {
        var strip = panel.AddImage("ui/panel/dark", new Box(RowsX, -342, 1168, 100)).Entity;
        strip.AddImage("ui/icon/clock", new Box(-330, 0, 80));
        strip.AddLabel("New missions in", 40, new Box(-70, -2, 420, 60), Palette.Cream);
        var time = strip.AddLabel("", 48, new Box(300, -2, 300, 60), Palette.Yellow);
        time.Alignment = Edge.Left;
        return strip.Add(new MissionsTimer { _timerText = time });
    }

    /// <summary>
    /// The text and the bar hang on one entity, so the whole display can be switched off at once
    /// when the claim button takes its place.
    /// </summary>
    private static MissionsProgress AddProgress(Entity column)
    {
        var line = column.AddElement("Progress", new Box(0, -282, 0));
        return line.Add(new MissionsProgress
        {
            _progressText = line.AddLabel("", 36, new Box(0, 30, 420, 46)),
            _fill = line.AddProgressBar("yellow", new Box(0, -28, 400, 48)),
        });
    }

    /// <summary>
    /// Builds the two looks of the bonus, the offer and the claimed mark, around the same centre.
    /// Neither is hidden here; GeneralReward is given both views, along with the button and the
    /// progress line that share the foot of the column.
    /// </summary>
    private static GeneralReward AddBonus(
        Entity column,
        GeneralRewardData[] bonuses,
        Button button,
        Entity progress,
        ShopScreen shop,
        MissionsNotification badges)
    {
        column.AddLabel("BONUS", 64, new Box(0, 304, 400, 76), Palette.Yellow);
        var offer = column.AddElement("Offer", new Box(0, 40, 0));
        offer.AddImage("ui/glow", new Box(0, 0, 460), Palette.Yellow.WithAlpha(0.6f));
        // The rays are 10 wider than the glow behind them and are the only part of the offer that
        // carries the GlowAnimation.
        offer.AddImage("ui/rays", new Box(0, 0, 470), Palette.Cream).Entity.Add(new GlowAnimation());
        offer.AddLabel("Collect all three rewards", 28, new Box(0, 200, 440, 40));
        var icon = offer.AddImage("ui/coins-chest", new Box(0, 0, 380, 260));
        icon.Entity.Bob(10, 1.2f);

        var taken = column.AddElement("Taken", new Box(0, 40, 0));
        taken.AddImage("ui/glow", new Box(0, 0, 460), Palette.Green.WithAlpha(0.6f));
        taken.AddImage("ui/icon/tick", new Box(0, 0, 240));
        taken.AddLabel("Claimed!", 44, new Box(0, -180, 440, 56));
        return column.Add(new GeneralReward
        {
            _generalRewardData = new GeneralRewardsData(bonuses),
            _getRewardButton = button,
            _progressBar = progress,
            _checkIcon = taken,
            _rewardView = offer,
            _rewardIcon = icon,
            _rewardText = offer.AddLabel("", 44, new Box(0, -180, 440, 56)),
            _currency = GameAssets.Wallet,
            _shopScreen = shop,
            _missionsNotification = badges,
        });
    }
}
