namespace Zarvok2.Ui;

/// <summary>Cycles the top and bottom colours of its object's text through two lists.</summary>
public class TextColorAnimate : Component
{
    public Func<float, float, float, float, float> easing = Ease.Linear;
    public List<Color> topColors = [];
    public List<Color> btmColors = [];

    /// <summary>Seconds from one colour to the next; above 0.</summary>
    public float speed = 1;

    private TextMesh tm = null!;
    private float elapsed;
    private int step;

    protected override void OnCreate() => tm = Require<TextMesh>();

    protected override void OnUpdate()
    {
        for (elapsed += Clock.Delta; elapsed > speed && speed > 0; elapsed -= speed)
            step++;

        var blend = Math.Clamp(easing(elapsed, 0, 1, speed), 0, 1);
        if (topColors.Count > 0)
            tm.Color = Blend(topColors, blend);
        if (btmColors.Count > 0)
            tm.Color2 = Blend(btmColors, blend);
    }

    private Color Blend(List<Color> colors, float blend) =>
        Color.Lerp(colors[step % colors.Count], colors[(step + 1) % colors.Count], blend);
}
