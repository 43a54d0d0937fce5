using System.Text.Json;
using WexoGames.Infrastructure;

namespace SaveModule;

/// <summary>Stores the progress record, whole, as one preference.</summary>
public sealed class SaveLoad(PersistentProgress persistentProgress) : IModule
{
    public const string ProgressKey = "Progress";

    private readonly PersistentProgress _persistentProgress = persistentProgress;

    private static Preferences Preferences => Runtime.Current.Preferences;

    public static void InitializeModule(Container container) => container.BindNew<SaveLoad>();

    public void SaveProgress() => Preferences.SetString(ProgressKey, _persistentProgress.GameData.ToJson());

    /// <summary>The stored record, or else its last good copy; null when there is none that can be read.</summary>
    public GameData? LoadProgress()
    {
        while (Preferences.GetString(ProgressKey) is { Length: > 0 } text)
        {
            try
            {
                return ReadAndRepair(text);
            }
            catch (JsonException exception)
            {
                Log.Warning($"The saved progress cannot be read and is set aside: {exception.Message}");
                Preferences.Reject(ProgressKey);
            }
        }

        return null;
    }

    public void LoadDataGame()
    {
        var stored = LoadProgress();
        _persistentProgress.GameData = stored ?? new GameData();
        if (stored is null)
        {
            SaveProgress();
        }
    }

    private static GameData ReadAndRepair(string text)
    {
        var data = text.ToDeserialized<GameData>();
        data.Repair();

        // Comparing the texts also catches a mangled key, whose value the next save would drop.
        var repaired = data.ToJson();
        if (repaired != text)
        {
            Log.Warning("The saved progress needed repair. The file as it was found is set aside.");
            Preferences.KeepDamagedCopy();
            Preferences.SetString(ProgressKey, repaired);
        }

        return data;
    }
}
