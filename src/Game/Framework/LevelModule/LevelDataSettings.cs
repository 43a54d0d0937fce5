namespace WexoGames.Modules.LevelModule;

/// <summary>The level scenes in play order, and the position in that list.</summary>
public sealed class LevelDataSettings(IEnumerable<string> levelNames)
{
    /// <summary>Where play goes on after the last level. The levels before it teach, and are played once.</summary>
    public const int LoopStartIndex = 7;

    private readonly List<string> _levelNames = [.. levelNames];
    private int _currentLevelIndex;

    /// <summary>A position beyond the list falls back to the first level.</summary>
    public int CurrentLevelIndex => IsCycleEnded() ? _currentLevelIndex = 0 : _currentLevelIndex;

    /// <returns>Whether the list wrapped.</returns>
    public bool IncrementCurrentLevelIndex()
    {
        _currentLevelIndex++;
        if (!IsCycleEnded())
        {
            return false;
        }

        _currentLevelIndex = LoopStartIndex;
        return true;
    }

    public bool IsCycleEnded() => _currentLevelIndex >= _levelNames.Count;

    public void SetCurrentLevelIndex(int index) => _currentLevelIndex = index;

    public string GetLevelName(int levelIndex) => _levelNames[levelIndex];

    public void ClearLevelNames() => _levelNames.Clear();

    public void AddLevelName(string sceneName) => _levelNames.Add(sceneName);
}
