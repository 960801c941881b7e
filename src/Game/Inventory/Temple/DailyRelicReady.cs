namespace Zarvok2.Inventory;

/// <summary>A label that now and then swells and flashes, to say that the daily relics are waiting.</summary>
public sealed class DailyRelicReady : Component
{
    private const float RestSeconds = 1.5f;
    private const float SwellSeconds = 0.35f;
    private const float Growth = 0.1f;

    public TextMesh readyText = null!;

    /// <summary>At the height of a pulse.</summary>
    public Color color1 = Color.Hex(0xFFEB04);

    /// <summary>At rest.</summary>
    public Color color2 = Color.Hex(0x00FF00);
    public Vector3 initialScale = new(0.7f);

    private float t;

    public void Reset()
    {
        t = 0;
        Show(0);
    }

    protected override void OnUpdate()
    {
        t = (t + Clock.Delta) % (RestSeconds + 2 * SwellSeconds);
        var intoPulse = SwellSeconds - MathF.Abs(t - RestSeconds - SwellSeconds);
        Show(Ease.CubicOut(MathF.Max(0, intoPulse), 0, 1, SwellSeconds));
    }

    private void Show(float pulse)
    {
        readyText.Scale = initialScale * (1 + Growth * pulse);
        readyText.Color = Color.Lerp(color2, color1, pulse);
    }
}
