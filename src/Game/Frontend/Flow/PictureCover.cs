namespace Zarvok2.Frontend;

/// <summary>
/// Scales its picture evenly so that it covers the whole screen, whatever its shape: a picture made for a wider screen
/// than this one loses a little of its sides, one made for a narrower screen a little of its top and bottom.
/// </summary>
public sealed class PictureCover : Component
{
    /// <summary>In pixels past each edge, so that no seam shows there.</summary>
    public float overlap = 1;

    /// <summary>
    /// Of the height that a wide screen cuts away, the share that comes off the top; the rest comes off the bottom.
    /// </summary>
    public float topShare = 0.5f;

    private int shape = -1;

    protected override void OnCreate() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (
            Get<Sprite>() is not { Size: var size } sprite
            || size.X <= 0
            || size.Y <= 0
            || !Screen.ChangedSince(ref shape)
        )
            return;
        var cover = 2 * overlap;
        var scale = MathF.Max((Screen.Width + cover) / size.X, (Screen.Height + cover) / size.Y);
        sprite.Scale = new Vector3(scale, scale, 1);
        var cut = MathF.Max(0, scale * size.Y - Screen.Height - cover);
        Owner.LocalPosition = Owner.LocalPosition with { Y = (0.5f - topShare) * -cut / Screen.PixelsPerUnit };
    }
}
