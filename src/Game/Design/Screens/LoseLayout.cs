/*
 * Fills a ResultFrame with the lose screen's buttons and hands them to a LoseScreen. The frame
 * supplies the canvas, header and level label, and Finish must come last, as it puts the screen on
 * the root and returns it.
 */
using UI.Screens;

namespace Craterfall.Design;

/// <summary>The lose screen. Its two offers share one place, as only one of them ever shows.</summary>
public static class LoseLayout
{
    public static Entity Build()
    {
        var frame = new ResultFrame(
            "LoseScreen", "ui/emblem/lose", "red", "DEFEAT!", Palette.Purple.WithAlpha(0.5f), y: 80, width: 740);

        // Both offers are built visible. They sit under one parent, so the entrance animation
        // moves a single transform whichever is shown.
        var offer = frame.Content.AddElement("Offer", new Box(0, -170, 0));
        var place = new Box(0, 0, 580, 140);
        var skip = offer.AddWideButton("skipLevelButton", "green", "ui/icon/skip", "Skip level", place);
        var getBullets = offer.AddWideButton("getBulletsButton", "green", "ui/icon/ammo", "More shots", place);

        // Only Y changes, so the size stays 580 by 140; with the offers at -170, a gap of 25 is
        // left between them.
        var retry = frame.Content.AddWideButton("retryButton", "blue", "ui/icon/retry", "", place with { Y = -335 });
        retry.Caption().Wraps = true;

        return frame.Finish(new LoseScreen
        {
            _animElements = [frame.Header.Transform, offer.Transform, retry.Transform],
            _loseState = GameStates.Lose,
            _ammunitionRecoveryState = GameStates.AmmunitionRecovery,
            _retryButton = retry,
            _retryButtonText = retry.Caption(),
            _skipLevelButton = skip.WithAdvertMark(),
            _getBulletsButton = getBullets.WithAdvertMark(),
            _levelText = frame.LevelText,
        });
    }
}
