namespace Zarvok2.Frontend;

/// <summary>Draws the slot cards, and cuts them off at the frame of their window.</summary>
public sealed class MainMenuCameraSlot : CameraEffect
{
    /// <summary>The share of the window's width that lies inside its frame.</summary>
    public const float InnerShare = 0.90794224f;

    private const float ViewHalfHeight = 3.24f;

    public Rect endScissorRect = new(0.24004425f, 0, 0.5199115f, 1);
    public Rect scissorRect = Rect.Unit;

    private int shape = -1;

    public static void SetScissorRect(Camera camera, Rect rect)
    {
        var (left, bottom) = (MathF.Max(rect.X, 0), MathF.Max(rect.Y, 0));
        camera.Scissor = new(
            left,
            bottom,
            MathF.Min(rect.X + rect.Width, 1) - left,
            MathF.Min(rect.Y + rect.Height, 1) - bottom
        );
    }

    /// <summary>Narrows the band towards the middle of the screen.</summary>
    public void ScaleRect(float scale) =>
        scissorRect =
            scale >= 1
                ? endScissorRect
                : new(
                    float.Lerp(0.5f, endScissorRect.X, scale),
                    scissorRect.Y,
                    endScissorRect.Width * scale,
                    scissorRect.Height
                );

    public void Reset() => Camera.Scissor = Rect.Unit;

    protected override void OnStart() => Fit();

    protected override void OnBeforeRender(DrawList frame)
    {
        if (shape != Screen.Shape)
            Fit();
        SetScissorRect(Camera, scissorRect);
    }

    /// <summary>Sizes the view and the band to the screen as it is, keeping a band that is narrowing as narrow.</summary>
    private void Fit()
    {
        shape = Screen.Shape;
        var share = endScissorRect.Width > 0 ? scissorRect.Width / endScissorRect.Width : 1;
        Camera.FitsScreen = false;
        Camera.OrthographicSize = ViewHalfHeight * Screen.Height / Screen.ReferenceHeight;
        var extents = Scenes.Require<SlicedSprite>("SelSlotBG").LocalBounds.Size / 2;
        var margin = Camera.WorldToViewport(extents with { X = Owner.Position.X - InnerShare * extents.X }).X;
        endScissorRect = new(margin, 0, 1 - 2 * margin, 1);
        ScaleRect(share);
    }
}
