namespace Craterfall.Engine;

/// <summary>
/// The key-value store of integers and texts. All changes of one tick reach the disk together, off the main thread.
/// </summary>
public sealed class Preferences
{
    private readonly PreferenceFile _file;
    private readonly Dictionary<string, object> _values;
    private Task<Exception?>? _saving;
    private bool _hasChanges;
    private bool _lastSaveFailed;

    internal Preferences(IDataFolder folder)
    {
        _file = new PreferenceFile(folder);
        _values = _file.Load();
    }

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key) => Get(key, "");

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _hasChanges |= _values.Remove(key);

    /// <summary>
    /// For a stored value that its reader cannot use: keeps the file as it was found, and falls back on the value in
    /// the last good copy, or on none if that is the same.
    /// </summary>
    public void Reject(string key)
    {
        KeepDamagedCopy();
        if (_values.Remove(key, out var rejected) &&
            _file.LastGood.GetValueOrDefault(key) is { } good && !good.Equals(rejected))
        {
            _values[key] = good;
        }

        _hasChanges = true;
    }

    /// <summary>Makes sure that the file as it was found at the start survives the next save.</summary>
    public void KeepDamagedCopy() => _file.MarkDamaged();

    /// <summary>Returns once every change is on the disk, or the attempt has failed.</summary>
    public void Flush()
    {
        FinishSaving();
        _hasChanges |= _lastSaveFailed;
        SaveChanges();
        FinishSaving();
    }

    /// <summary>
    /// Starts a save, unless one is under way: then a later tick stores these changes along with its own.
    /// </summary>
    internal void SaveChanges()
    {
        if (_saving is { IsCompleted: true })
        {
            FinishSaving();
        }

        if (_hasChanges && _saving is null)
        {
            _hasChanges = false;
            _saving = _file.SaveInBackground(new Dictionary<string, object>(_values));
        }
    }

    private void FinishSaving()
    {
        if (_saving is null)
        {
            return;
        }

        var failure = _saving.Result;
        _saving = null;
        if (failure is not null && !_lastSaveFailed)
        {
            Log.Warning($"Progress cannot be saved, and will be tried again at the next change: {failure.Message}");
        }

        _lastSaveFailed = failure is not null;
    }

    private T Get<T>(string key, T fallback)
    {
        while (_values.TryGetValue(key, out var value))
        {
            if (value is T wanted)
            {
                return wanted;
            }

            Log.Warning($"The preference \"{key}\" is of the wrong type; the file is set aside.");
            Reject(key);
        }

        return fallback;
    }

    private void Set(string key, object value)
    {
        _hasChanges |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
