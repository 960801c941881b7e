/*
 * Turns strings into other strings: encryption and its reverse through a StringCipher created and
 * disposed within each call, and hashing, Base64 and display formatting that come out the same in
 * every culture.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zarvok2;

public static partial class Utility
{
    public static string Encrypt(string? plainText)
    {
        using var cipher = new StringCipher();
        return cipher.Encrypt(plainText);
    }

    /// <inheritdoc cref="StringCipher.Decrypt(string)"/>
    public static string Decrypt(string? cipherText)
    {
        using var cipher = new StringCipher();
        return cipher.Decrypt(cipherText);
    }

    /// <summary>SHA-1 as 40 upper-case hexadecimal digits.</summary>
    public static string Hash(string input) => Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(input)));

    public static string base64Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    /// <summary>
    /// Malformed Base64 throws FormatException, while decoded bytes that are not valid UTF-8 become
    /// replacement characters.
    /// </summary>
    public static string base64decode(string string64) => Encoding.UTF8.GetString(Convert.FromBase64String(string64));

    /// <summary>An amount of gold with its thousands grouped: 12,345.</summary>
    public static string FormatCurrency(int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Null gives an empty string, and a single letter works because s[1..] is then empty: "a"
    /// gives "A".
    /// </summary>
    public static string UppercaseFirst(string? s) =>
        string.IsNullOrEmpty(s) ? "" : char.ToUpperInvariant(s[0]) + s[1..];
}
