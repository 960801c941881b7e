namespace Zarvok2.Content;

/// <summary>One thing that the hero says in a lesson. Words in [brackets] are picked out in gold.</summary>
public sealed record Remark(string Text)
{
    /// <summary>Of its dialog template. The lesson numbers them.</summary>
    public string Id { get; init; } = "";

    /// <summary>Whether the player only reads it, and is told to click on.</summary>
    public bool Prompts { get; init; }

    /// <summary>The name of a text of the game's making, which takes the place of this one.</summary>
    public string? Generated { get; init; }

    /// <summary>The request for a description of the shop's special weapon, which takes the place of this text.</summary>
    public string? Weapon { get; init; }

    /// <summary>The size of its box in pixels, when its place asks for one; otherwise its text chooses.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The width of the round portrait in pixels, when its place asks for a smaller one.</summary>
    public float Medal { get; init; }

    /// <summary>Whether gold can rain from it.</summary>
    public bool Pays { get; init; }

    public static implicit operator Remark(string text) => new(text);
}
