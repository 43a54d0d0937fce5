using WexoGames.Modules.LevelModule;

namespace WexoGames.Infrastructure;

/// <summary>Sends a run that began in its scene back to the start-up scene.</summary>
public sealed class GameBootStarter : Component
{
    private static readonly RunLocal<bool> Started = new();

    public static bool IsGameStarted
    {
        get => Started.Value;
        set => Started.Value = value;
    }

    protected override void Awake()
    {
        if (IsGameStarted)
        {
            Entity.Destroy();
            return;
        }

        IsGameStarted = true;
        Runtime.Current.Scenes.LoadAsync(nameof(MainScenesEnum.Bootstrap), LoadMode.Single);
    }
}
