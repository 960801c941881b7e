namespace Zarvok2;

/// <summary>The digest in the form that the data server expects.</summary>
public static class toSha1
{
    /// <summary>SHA-1 as 40 lower-case hexadecimal digits.</summary>
    public static string Sha1Sum(string strToEncrypt) => Utility.Hash(strToEncrypt).ToLowerInvariant();
}
