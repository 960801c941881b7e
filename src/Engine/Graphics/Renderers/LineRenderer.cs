namespace Zarvok2.Engine;

/// <summary>A polyline through points in the world, equally wide on the screen at any distance.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>In logical pixels.</summary>
    public float Width { get; set; } = 2;

    protected override int PointCount => Points.Count;

    protected override Vector3 PointAt(int index) => Points[index];

    protected override (float Width, Color Color, float Glow) LookAt(int index, Camera camera)
    {
        float distance = MathF.Max(camera.Near, camera.WorldToViewport(Points[index]).Z);
        return (Width * 2 * camera.HalfViewAt(distance).Y / camera.PixelHeight, Color.White, 0);
    }
}
