namespace Zarvok2.Engine;

/// <summary>
/// The soft shadow under a figure. It grows with the figure's scale. It lies flat under the figure by itself, until a
/// <see cref="ShadowProjectorManager"/> takes it over and lays it on the land.
/// </summary>
public sealed class BlobShadow : GroundDecal
{
    private const int UnderEverything = -100;

    private static readonly Lazy<Texture> Blob = new(() =>
        Texture.Paint(64, 64, uv => Color.White.WithAlpha(Falloff.Between(1, 0.35f, (uv * 2 - Vector2.One).Length())))
    );

    private ShadowProjectorManager? manager;

    public BlobShadow()
    {
        Size = 1.5f;
        Color = new Color(0.07f, 0.08f, 0.2f, 0.42f);
        SortingOrder = UnderEverything;
    }

    /// <summary>Length along the figure's facing over width, for long bodies.</summary>
    public float Elongation { get; set; } = 1;

    /// <summary>The shadows that have come to life and not yet gone, for a manager to collect.</summary>
    internal static List<BlobShadow> Living { get; } = [];

    /// <summary>The manager that casts this shadow, while there is one.</summary>
    public ShadowProjectorManager? Manager => manager.Exists() ? manager : null;

    internal override bool HasContent => Manager is null;

    protected override Texture Picture => Blob.Value;

    protected override Vector2 WorldSize => new Vector2(1, Elongation) * (Size * Owner.LocalToWorld.RoundScale());

    internal void CastBy(ShadowProjectorManager? caster) => manager = caster;

    protected override void OnCreate()
    {
        Living.Add(this);
        ShadowProjectorManager.Collecting?.Adopt(this);
    }

    protected override void OnDestroyed()
    {
        Living.Remove(this);
        Manager?.Release(this);
    }
}
