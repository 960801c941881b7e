/*
 * Checks that text survives encryption and decryption, how long the result is, which bad input is
 * forgiven, and that two hash functions give the known SHA-1 digest of "abc".
 */
using System.Security.Cryptography;

namespace Zarvok2.Tests;

public class CipherTests
{
    [Fact]
    public void EveryEnciphermentDiffersAndDeciphersAlike()
    {
        // The text has 15 characters but 16 bytes in UTF-8, because of the ä. A full block gets
        // another block of padding, and 16 more bytes are stored with it: 48 bytes make 64 Base64
        // characters. For "a" it is 32 bytes and 44 characters.
        const string text = "Zärvok, 16 byte";
        var (first, second) = (Utility.Encrypt(text), Utility.Encrypt(text));

        Assert.NotEqual(first, second);
        Assert.Equal([text, text], [Utility.Decrypt(first), Utility.Decrypt(second)]);
        Assert.Equal([0, 44, 64], [Utility.Encrypt(null).Length, Utility.Encrypt("a").Length, first.Length]);
    }

    [Fact]
    public void OnlyATextThatIsNotBase64IsForgiven()
    {
        Assert.Equal("", Utility.Decrypt("not base64!"));
        Assert.Single(Journal.Lines);
        // Valid Base64, but only 3 bytes long. The next line keeps 42 bytes, which is no whole
        // number of blocks either; both throw.
        Assert.ThrowsAny<CryptographicException>(() => Utility.Decrypt("AAAA"));
        Assert.ThrowsAny<CryptographicException>(() => Utility.Decrypt(Utility.Encrypt(new string('a', 40))[..56]));
    }

    [Fact]
    public void DigestsMatchThePublishedVector()
    {
        Assert.Equal("A9993E364706816ABA3E25717850C26C9CD0D89D", Utility.Hash("abc"));
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", toSha1.Sha1Sum("abc"));
    }
}
