namespace Zarvok2.Engine;

/// <summary>A request under way. A routine yields it, and goes on once the answer or the failure is in.</summary>
public sealed class WebRequest : Wait
{
    private WebAnswer? answer;

    public override bool IsDone => answer is not null;

    /// <summary>Why the request failed, an HTTP error status included; null when it did not.</summary>
    public string? Error => answer?.Error;
    public string Text => answer?.Text ?? "";

    /// <summary>A header of the answer, by its name in any letter case.</summary>
    public string? Header(string name) => answer?.Headers.GetValueOrDefault(name);

    /// <summary>Any thread may call this.</summary>
    internal void Complete(WebAnswer result) => Later.Run(() => answer = result);
}
