namespace Zarvok2.Content;

/// <summary>
/// The texts under assets/data, which the build embeds here. "plain/A/B.xml" is the string asset "A/B";
/// "enciphered/C.xml" is what <see cref="GameDataConst.GetXML"/> gives for "C".
/// </summary>
public static class DataAssets
{
    private const string ResourcePrefix = "Data/";

    public static void Register()
    {
        foreach (string resource in typeof(DataAssets).Assembly.GetManifestResourceNames())
        {
            // A build on Windows names its folders with backslashes.
            if (resource.StartsWith(ResourcePrefix, StringComparison.Ordinal))
                Assets.Register(resource[ResourcePrefix.Length..].Replace('\\', '/'), () => Read(resource));
        }
    }

    private static string Read(string resource)
    {
        using var reader = new StreamReader(typeof(DataAssets).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
