/*
 * Builds the win screen inside a ResultFrame and returns the entity that the frame's Finish gives
 * for it. The reward, three buttons and the multiplier bar go into the frame's content, and a
 * WinScreen receives them with the confetti and the wallet. Coins use the flight and the target of
 * the counter passed in, so that counter must be built first.
 */
using UI.Screens;

namespace Craterfall.Design;

/// <summary>The win screen: the trophy, the reward, the multiplier bar and the two ways on.</summary>
public static class WinLayout
{
    public static Entity Build(CoinCounterLayout counter)
    {
        var frame = new ResultFrame(
            "WinScreen", "ui/emblem/win", "green", "VICTORY!", Palette.Blue.WithAlpha(0.6f), y: 138, width: 1130);
        var content = frame.Content;

        var reward = content.AddElement("Reward", new Box(0, -60, 0));
        reward.AddImage("ui/coins-pile", new Box(-140, 4, 156, 130));
        var coinsText = reward.AddLabel("", 92, new Box(90, 0, 290, 110), Palette.Yellow);

        // The caption starts empty, and its label is passed to the multiplier bar below, so this
        // button has to be made before the bar.
        var getCoins = content
            .AddWideButton("getCoinsButton", "green", "ui/coin", "", new Box(-186, -428, 560, 140))
            .WithAdvertMark();
        var next =
            content.AddWideButton("nextLevelButton", "blue", "ui/icon/next", "Next", new Box(300, -428, 332, 140));
        var proceed =
            content.AddWideButton("continueButton", "green", "ui/icon/next", "Continue", new Box(0, -270, 520, 150));
        var miniGame = MultiplierBarLayout.Add(content, -206, getCoins.Caption());

        // The continue button is not among the animated elements, unlike the other two buttons.
        var screen = new WinScreen
        {
            _animElements =
                [frame.Header.Transform, reward.Transform, miniGame.Transform, getCoins.Transform, next.Transform],
            _winState = GameStates.Win,
            _startScreenEvent = ConfettiLayout.Add(frame.Backdrop),
            _nextLevelButton = next,
            _getCoinsButton = getCoins,
            _continueButton = proceed,
            _miniGame = miniGame,
            _coinPool = counter.Flight,
            _coinsText = coinsText,
            _levelText = frame.LevelText,
            _currencyPositionCoin = counter.Target,
            _currency = GameAssets.Wallet,
        };
        var shine = getCoins.AddShine();
        // The shine plays only between the end of the show animation and the end of the hide
        // animation, so it does not run while the button is still coming in.
        screen.OnShowFinished += shine.Play;
        screen.OnHideFinished += shine.Stop;
        return frame.Finish(screen);
    }
}
