using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>The toolkit's settings, and the vendors' keys in encrypted form.</summary>
public sealed class SDKSettings
{
    public const string Path = "WexoGames/SdkKeySettings";

    /// <summary>The content file that <see cref="_textKeys"/> is read from.</summary>
    public const string KeysFile = "toolkit/keys.txt";

    private static readonly SettingsAsset<SDKSettings> Asset = new(Path);

    /// <summary>The key list, as <see cref="Encryption.AESDecryption"/> takes it.</summary>
    [JsonIgnore]
    public string? _textKeys;

    [JsonPropertyName("ads")]
    public AdsSettings _adsSettings = new();

    [JsonPropertyName("consent")]
    public UserConcentSettings _userConcentSettings = new();

    [JsonPropertyName("rateUs")]
    public RateUsSettings _rateUsSettings = new();

    [JsonPropertyName("remoteConfig")]
    public RemoteConfigSettings _remoteConfigSettings = new();

    public bool isAmazon = true;

    /// <inheritdoc cref="SettingsAsset{T}.Value"/>
    [AllowNull]
    public static SDKSettings Instance
    {
        get => Asset.Value;
        set => Asset.Value = value;
    }

    public AdsSettings adsSettings => _adsSettings;

    public UserConcentSettings userConcentSettings => _userConcentSettings;

    public RateUsSettings rateUsSettings => _rateUsSettings;

    public RemoteConfigSettings remoteConfigSettings => _remoteConfigSettings;

    /// <summary>
    /// The keys by name, decrypted anew each time so that none stays in memory. A repeated name fails.
    /// </summary>
    public Dictionary<string, string> Decrypt()
    {
        try
        {
            var plain = Encryption.AESDecryption(_textKeys ?? throw new FormatException("There is no key list."));
            var list = JsonSerializer.Deserialize<Keys>(plain, JsonHelper.Fields) ?? throw new JsonException();
            return list.keys.ToDictionary(pair => pair.keyName, pair => pair.key);
        }
        catch (JsonException exception)
        {
            // The reader's message quotes the text at the fault, which may be a key, so it must not reach the log.
            throw new ContentException(KeysFile, $"decrypted, it is not valid JSON (at {exception.Path})");
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or ArgumentException)
        {
            throw new ContentException(KeysFile, $"it cannot be read as a key list: {exception.Message}");
        }
    }

    /// <summary>The empty text for a name that is not on the list.</summary>
    public string GetKey(string keyName) => Decrypt().GetValueOrDefault(keyName, "");

    /// <summary>The decrypted key list.</summary>
    public sealed class Keys
    {
        public KeyNamePair[] keys = [];
    }

    /// <summary>One entry of the key list.</summary>
    public sealed class KeyNamePair
    {
        public string _keyName = "";
        public string _key = "";

        public string keyName => _keyName;

        public string key => _key;
    }
}
