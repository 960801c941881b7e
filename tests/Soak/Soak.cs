namespace Zarvok2.Tests;

/// <summary>The long runs are short unless the environment variable ZARVOK_SOAK is set.</summary>
internal static class Soak
{
    public static int Rounds(int brief, int full) =>
        Environment.GetEnvironmentVariable("ZARVOK_SOAK") is null ? brief : full;
}
