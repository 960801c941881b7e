using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Zarvok2;

/// <summary>The cipher of saves and data assets: base64 of a random IV followed by AES-128-CBC.</summary>
/// <remarks>An instance keeps one IV, so make a new one for each text to encipher.</remarks>
public sealed class StringCipher : IDisposable
{
    private const int IvBytes = 16;

    // The build setting CipherKey, with which the build also enciphers the data assets.
    private static readonly byte[] Key = Convert.FromBase64String(
        typeof(StringCipher)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(setting => setting.Key == "CipherKey")
            .Value!
    );

    private readonly Aes aes = Aes.Create();

    public StringCipher()
    {
        aes.Key = Key;
        aes.GenerateIV();
    }

    public string Encrypt(string? unencrypted) =>
        string.IsNullOrEmpty(unencrypted) ? "" : Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(unencrypted)));

    /// <summary>A text that is not base64 is logged and gives the empty text.</summary>
    /// <exception cref="CryptographicException">The text is damaged or was made with another key.</exception>
    public string Decrypt(string? encrypted)
    {
        if (string.IsNullOrEmpty(encrypted))
            return "";
        try
        {
            return Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(encrypted)));
        }
        catch (FormatException notBase64)
        {
            Log.Info(notBase64.Message);
            return "";
        }
    }

    public byte[] Encrypt(byte[] buffer) => [.. aes.IV, .. aes.EncryptCbc(buffer, aes.IV)];

    public byte[] Decrypt(byte[] buffer) =>
        buffer.Length < IvBytes
            ? throw new CryptographicException("The data is too short to hold an initialisation vector.")
            : aes.DecryptCbc(buffer.AsSpan(IvBytes), buffer.AsSpan(0, IvBytes));

    public void Dispose() => aes.Dispose();
}
