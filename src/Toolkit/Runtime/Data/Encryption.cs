/*
 * Decrypts text with the key and iv from the encryption settings, for SDKSettings.Decrypt.
 */
using System.Security.Cryptography;
using System.Text;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>Opens the key list.</summary>
public static class Encryption
{
    /// <summary>
    /// Counted in characters, which equal bytes in ASCII: 32 make a 256-bit key and 16 fill one AES
    /// block.
    /// </summary>
    private const int KeyLength = 32;
    private const int IvLength = 16;

    private static readonly SettingsAsset<EncryptionSettings> Settings = new(EncryptionSettings.Path);

    public static string key => Settings.Value.key;

    public static string iv => Settings.Value.iv;

    /// <summary>From the Base64 of AES-256-CBC with PKCS7 padding to ASCII text.</summary>
    public static string AESDecryption(string inputData)
    {
        if (key.Length != KeyLength || iv.Length != IvLength)
        {
            // SDKSettings.Decrypt catches this type, and the FormatException of bad Base64, and
            // rethrows them as a ContentException.
            throw new CryptographicException($"The key needs {KeyLength} characters and the iv {IvLength}.");
        }

        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        return Encoding.ASCII.GetString(
            aes.DecryptCbc(Convert.FromBase64String(inputData), Encoding.ASCII.GetBytes(iv), PaddingMode.PKCS7));
    }
}
