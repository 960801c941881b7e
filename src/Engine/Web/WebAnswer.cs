namespace Zarvok2.Engine;

/// <summary>What came back from a request.</summary>
internal sealed record WebAnswer(string Text = "", string? Error = null)
{
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
}
