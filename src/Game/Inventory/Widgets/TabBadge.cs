namespace Zarvok2.Inventory;

/// <summary>The two things that the badge of a tab can say.</summary>
internal static class TabBadge
{
    public const string New = "NEW!";
    public const string Full = "MAX!";

    /// <summary>Null hides it.</summary>
    public static void Show(SceneObject badge, string? text)
    {
        badge.Active = text is not null;
        if (text is not null)
            badge.GetInChildren<TextMesh>(includeInactive: true)!.Text = text;
    }
}
