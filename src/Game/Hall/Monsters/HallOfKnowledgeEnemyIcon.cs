namespace Zarvok2.Hall;

/// <summary>A monster's portrait, with a badge while the monster is new.</summary>
public sealed class HallOfKnowledgeEnemyIcon : Component
{
    private const float BadgeFadeMs = 500;
    private const int RestingOrder = 9;
    private const int SelectedOrder = 20;

    public Sprite iconSprite = null!;
    public Sprite? newSprite;

    /// <summary>What stands in the portrait's place while it is hidden, if anything does.</summary>
    public Sprite? emptySprite;
    public string monsterId = "";

    private float removeNewIconTick;
    private bool removeNewIcon;

    public bool newUnit { get; set; }

    /// <summary>
    /// Null once newUnit is cleared, so that the setters no longer touch a badge that OnUpdate is
    /// fading.
    /// </summary>
    private Sprite? Badge => newUnit ? newSprite : null;

    /// <summary>Shows the level's own portrait, or else the nearest thing to it.</summary>
    public void SetIcon(string baseIconName, int level)
    {
        // Level 3 of "avatar_x" tries avatar_x3, avatar_x1 and avatar_x in turn, and falls back to
        // avatar_unknown.
        string[] portraits = [baseIconName + level, baseIconName + "1", baseIconName];
        iconSprite.Swap(portraits.FirstOrDefault(Sprites.Has, "avatar_unknown"));
    }

    /// <summary>Shows the first of the three that exists, if any does.</summary>
    public void SetIcon(string iconName, string altIcon, string altIcon2)
    {
        if (Array.Find([iconName, altIcon, altIcon2], Sprites.Has) is { } found)
            iconSprite.Swap(found);
    }

    public void Show(bool shown)
    {
        iconSprite.Enabled = shown;
        Badge?.Enabled = shown;
        emptySprite?.Enabled = !shown;
    }

    public void SetPos(Vector3 pos) => Owner.Position = pos;

    public Vector3 GetPos() => Owner.Position;

    public Bounds GetBounds() => iconSprite.Bounds;

    public void SetScale(Vector3 scaleVector)
    {
        iconSprite.Owner.LocalScale = scaleVector;
        Badge?.Owner.LocalScale = scaleVector;
    }

    public void SetAlpha(float alpha)
    {
        iconSprite.Color = Color.White.WithAlpha(alpha);
        Badge?.Color = iconSprite.Color;
    }

    public void SetSelected(bool selected)
    {
        iconSprite.SortingOrder = selected ? SelectedOrder : RestingOrder;
        // One above its own portrait: 10 at rest, 21 when selected. A resting badge thus stays
        // below a selected portrait at 20.
        Badge?.SortingOrder = iconSprite.SortingOrder + 1;
    }

    public void RemoveNewIcon()
    {
        // The check keeps a second call from restarting the fade.
        if (newUnit)
            (newUnit, removeNewIcon, removeNewIconTick) = (false, true, 0);
    }

    protected override void OnCreate()
    {
        iconSprite.Enabled = false;
        newSprite?.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (!removeNewIcon)
            return;
        removeNewIconTick += Clock.Delta * 1000;
        removeNewIcon = removeNewIconTick < BadgeFadeMs;
        // Halfway, at 250 ms, alpha is 0.5. The last frame can overshoot 500 ms, hence the clamp.
        newSprite?.Color = Color.White.WithAlpha(Maths.Clamp01(1 - removeNewIconTick / BadgeFadeMs));
    }
}
