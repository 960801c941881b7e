namespace Zarvok2.Frontend;

/// <summary>
/// Keeps the sky's camera one unit to the screen's pixel and its painting over every edge of the screen, whatever its
/// shape. A painting made for a wider screen than this one is cut at its sides, one for a narrower screen at its top.
/// </summary>
public sealed class SkyCover : Component
{
    public Sprite painting = null!;

    /// <summary>In pixels, so that no seam shows at an edge.</summary>
    public float overlap = 2;

    private int shape = -1;

    protected override void OnCreate() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (shape == Screen.Shape || painting.Size == Vector2.Zero)
            return;
        shape = Screen.Shape;
        Require<Camera>().OrthographicSize = Screen.Height / 2f;
        var scale = MathF.Max((Screen.Width + overlap) / painting.Size.X, (Screen.Height + overlap) / painting.Size.Y);
        painting.Scale = new Vector3(scale, scale, 1);
    }
}
