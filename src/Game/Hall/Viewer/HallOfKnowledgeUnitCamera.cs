namespace Zarvok2.Hall;

/// <summary>Keeps the models inside a part of the screen, without changing how they are framed.</summary>
public sealed class HallOfKnowledgeUnitCamera : CameraEffect
{
    /// <summary>In fractions of the screen, from its bottom left.</summary>
    public Rect scissorRect = Rect.Unit;

    public static void SetScissorRect(Camera cam, Rect r)
    {
        var min = Vector2.Max(r.Min, Vector2.Zero);
        var size = Vector2.Min(r.Max, Vector2.One) - min;
        cam.Scissor = new Rect(min.X, min.Y, size.X, size.Y);
    }

    protected override void OnBeforeRender(DrawList frame) => SetScissorRect(Camera, scissorRect);
}
