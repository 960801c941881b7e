namespace Zarvok2.Frontend;

/// <summary>The count of waiting relics on the temple's banner. It flashes in the last second of every three.</summary>
public sealed class BannerNotif : Component
{
    private const float Period = 3;
    private const float HalfFlash = 0.5f;

    public TextMesh textMesh = null!;
    public SpriteBase glowSprite = null!;

    private float tick;

    public string text
    {
        set => textMesh.Text = value;
    }

    public void Reset() => tick = 0;

    protected override void OnUpdate()
    {
        tick += Clock.Delta;
        var strength = HalfFlash - Math.Abs(tick % Period - (Period - HalfFlash));
        if (strength > 0)
            glowSprite.Color = Color.White.WithAlpha(Ease.CubicOut(strength, 0, 1, HalfFlash));
    }
}
