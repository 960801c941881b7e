namespace Zarvok2.Hall;

/// <summary>Keeps the models inside a part of the screen, without changing how they are framed.</summary>
public sealed class HallOfKnowledgeUnitCamera : CameraEffect
{
    /// <summary>The part, in pixels about the middle of the screen; it keeps its size when the screen changes shape.</summary>
    public Vector2 areaPixels = new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>In fractions of the screen, from its bottom left.</summary>
    public Rect scissorRect
    {
        get
        {
            var share = areaPixels / Screen.Size;
            var margin = (Vector2.One - share) / 2;
            return new Rect(margin.X, margin.Y, share.X, share.Y);
        }
    }

    public static void SetScissorRect(Camera cam, Rect r)
    {
        var min = Vector2.Max(r.Min, Vector2.Zero);
        var size = Vector2.Min(r.Max, Vector2.One) - min;
        cam.Scissor = new Rect(min.X, min.Y, size.X, size.Y);
    }

    protected override void OnBeforeRender(DrawList frame) => SetScissorRect(Camera, scissorRect);
}
