namespace Zarvok2.Engine;

/// <summary>A streak that tapers and fades along the way its object has just come.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private static readonly Lazy<Texture> SoftEdges = new(() =>
        Texture.Paint(1, 32, uv => Color.White.WithAlpha(Falloff.Between(0.5f, 0.15f, MathF.Abs(uv.Y - 0.5f))))
    );

    private readonly PoseHistory history = new();

    public float Seconds { get; set; } = 0.3f;

    /// <summary>At the head, in world units.</summary>
    public float Width { get; set; } = 0.3f;
    public Color Color { get; set; } = Color.White;
    public Color? TailColor { get; set; }

    /// <summary>0 covers what lies behind; 1 adds light to it.</summary>
    public float Glow { get; set; }

    protected override Texture Picture => Material.Texture ?? SoftEdges.Value;

    protected override int PointCount => history.Count;

    /// <summary>Forgets the way so far, as after a jump that should leave no streak.</summary>
    public void Clear() => history.Clear();

    protected override Vector3 PointAt(int index) => history[index].Position;

    protected override (float Width, Color Color, float Glow) LookAt(int index, Camera camera)
    {
        float freshness = (float)index / (history.Count - 1);
        var color = Color.Lerp(TailColor ?? Color, Color, freshness);
        return (Width * MathF.Sqrt(freshness), color.WithAlpha(color.A * freshness), Glow);
    }

    protected override void OnLateUpdate() => history.Record(Clock.Time, Owner, keepSeconds: Seconds);

    protected override void OnDisabled() => Clear();
}
