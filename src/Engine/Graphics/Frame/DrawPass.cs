namespace Zarvok2.Engine;

/// <summary>One stretch of drawing into one target: a camera's view, a blit or a bare clear.</summary>
/// <param name="Target">Null for the screen.</param>
public readonly record struct DrawPass(RenderTarget? Target, ClearMode Clear, Color Background)
{
    public Rect Scissor { get; init; } = Rect.Unit;
    public Matrix4x4 ViewProjection { get; init; } = Matrix4x4.Identity;
    public Vector3 Eye { get; init; }
    public Vector3 Forward { get; init; } = Vector3.Forward;
    public Lighting Lighting { get; init; } = Lighting.Daylight;

    /// <summary>This pass's share of the list's calls.</summary>
    public Range Calls { get; init; }
}
