using System.Text.Encodings.Web;
using System.Text.Json;

namespace Craterfall.Engine;

/// <summary>The preferences on disk: one flat JSON object, its last good copy, and what could not be read.</summary>
internal sealed class PreferenceFile(IDataFolder folder)
{
    private const string Name = "prefs.json";
    private const string LastGoodName = "prefs.json.good";

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The file as it was found; null when it was not there or could not be opened.</summary>
    private byte[]? _found;
    private bool _isDamaged;
    private bool _isSetAside;

    /// <summary>The last good copy as it was at the start.</summary>
    public Dictionary<string, object> LastGood { get; private set; } = [];

    /// <summary>A missing file is a fresh start, so that deleting it resets the game.</summary>
    public Dictionary<string, object> Load()
    {
        if (!folder.Exists(Name))
        {
            return [];
        }

        LastGood = Parse(TryRead(LastGoodName), out _) ?? [];
        _found = TryRead(Name);
        var values = Parse(_found, out var unreadable);
        if (values is null || unreadable.Count > 0)
        {
            Log.Warning(
                $"{Name} is damaged. It is set aside, and the last good copy fills in for what cannot be read.");
            MarkDamaged();
        }

        foreach (var key in unreadable.Where(LastGood.ContainsKey))
        {
            values?[key] = LastGood[key];
        }

        return values ?? new Dictionary<string, object>(LastGood);
    }

    public void MarkDamaged() => _isDamaged = true;

    /// <summary>The task gives the disk's failure, if there was one. Only one may run at a time.</summary>
    public Task<Exception?> SaveInBackground(Dictionary<string, object> values) => Task.Factory.StartNew(
        () => Save(JsonSerializer.Serialize(values, Readable)),
        CancellationToken.None,
        TaskCreationOptions.LongRunning,
        TaskScheduler.Default);

    private static Dictionary<string, object>? Parse(byte[]? bytes, out List<string> unreadable)
    {
        unreadable = [];
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes ?? []));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    values[entry.Name] = entry.Value.GetString()!;
                }
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                {
                    values[entry.Name] = number;
                }
                else
                {
                    unreadable.Add(entry.Name);
                }
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private byte[]? TryRead(string name)
    {
        try
        {
            return folder.Read(name);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            return null;
        }
    }

    private Exception? Save(string json)
    {
        try
        {
            SetAsideIfDamaged();
            folder.Replace(Name, json);
            folder.Replace(LastGoodName, json);
            return null;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            return exception;
        }
    }

    private void SetAsideIfDamaged()
    {
        if (!_isDamaged || _isSetAside)
        {
            return;
        }

        if (_found is not null)
        {
            folder.Write(folder.FreeNameAside(Name), _found);
        }
        else if (folder.Exists(Name))
        {
            folder.SetAside(Name);
        }

        _isSetAside = true;
    }
}
