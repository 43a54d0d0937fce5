namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// What the key list was encrypted with: a key of 32 ASCII characters and an initialisation vector of 16.
/// </summary>
public sealed class EncryptionSettings
{
    public const string Path = "WexoGames/EncryptionSettings";

    public required string key;
    public required string iv;
}
