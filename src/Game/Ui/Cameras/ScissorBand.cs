namespace Zarvok2.Ui;

/// <summary>
/// Keeps its camera's drawing to a band across the screen, given in pixels from the screen's middle, so that the band
/// keeps its place and size when the screen changes shape.
/// </summary>
public sealed class ScissorBand : CameraEffect
{
    public float middlePixels;
    public float heightPixels;

    /// <summary>In fractions of the screen, from its bottom left.</summary>
    public Rect Fraction =>
        new(0, 0.5f + (middlePixels - heightPixels / 2) / Screen.Height, 1, heightPixels / Screen.Height);

    protected override void OnBeforeRender(DrawList frame) => Camera.Scissor = Fraction;

    private static readonly List<ScissorBand> created = [];

    /// <summary>The bands of the scenes that are loaded.</summary>
    public static IReadOnlyList<ScissorBand> All => created;

    protected override void OnCreate() => created.Add(this);

    protected override void OnDestroyed() => created.Remove(this);
}
