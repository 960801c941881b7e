namespace Zarvok2.Hall;

/// <summary>
/// Has the index's portraits painted one to a frame while the books are still shut. Painted all at once, a full
/// index would stall the opening of the evil book.
/// </summary>
public sealed class PortraitPainter : CameraEffect
{
    public MonsterTableOfContent index = null!;

    private int painted;

    protected override void OnAfterRender(DrawList frame)
    {
        if (painted < index.enemyIcons.Length)
            Sprites.Find(index.enemyIcons[painted++].iconSprite.SpriteName)!.Region(Screen.PixelScale);
    }
}
