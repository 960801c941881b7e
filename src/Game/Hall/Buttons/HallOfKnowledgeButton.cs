namespace Zarvok2.Hall;

/// <summary>A book button that carries its kind as a setting, and can be shown and hidden.</summary>
public sealed class HallOfKnowledgeButton : Component
{
    public PageInfo page;
    public Sprite? buttonSprite;
    public Sprite? brightnessSprite;
    public bool touchable;

    public enum PageInfo
    {
        UNIT = 1,
        ENEMY = 2,
        NEXT_PAGE = 3,
        PREV_PAGE = 4,
    }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    public void EnabledButton() => Show();

    public void DisabledButton() => Hide();
}
