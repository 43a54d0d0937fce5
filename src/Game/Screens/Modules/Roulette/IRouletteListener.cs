namespace UIModule.Roulette;

/// <summary>Hears how a boost meter ended.</summary>
public interface IRouletteListener
{
    void OnGetResult(int boost);

    void OnDecline();
}
