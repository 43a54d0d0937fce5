namespace UI.Roulette;

/// <summary>The two badges that point to the free spin.</summary>
public sealed class RouletteNotification : Component
{
    [Design] public required Entity _rouletteButtonNotification;
    [Design] public required Entity _rouletteFreeSpinNotification;

    public void SetMenuNotification(bool freeSpin) => _rouletteButtonNotification.SetActive(freeSpin);

    public void ShowFreeSpinNotification(bool freeSpin) => _rouletteFreeSpinNotification.SetActive(freeSpin);
}
