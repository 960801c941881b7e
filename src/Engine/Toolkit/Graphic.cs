namespace Zarvok2.Engine;

/// <summary>Anything flat that the toolkit draws. Its mesh is rebuilt only when it has changed and is about to be seen.</summary>
public abstract class Graphic : MeshRenderer
{
    private bool stale = true;
    private float builtResolution;
    private Vector2 pivotOffset;
    private Texture? picture;

    protected Graphic() => Material = Material.Unlit;

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public virtual float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A scale of its own, which the object's children and colliders do not share.</summary>
    public Vector3 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The point of the picture that lies at the object's position. Lines of text align to the same side.</summary>
    public Anchor Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.MiddleCenter;

    /// <summary>Width and height in pixels, before any scale.</summary>
    public abstract Vector2 Extent { get; }

    public override Bounds LocalBounds => BoundsOf(Extent);

    protected override Texture? Picture => picture;

    protected Mesh Geometry => field ??= new Mesh();

    public override void SetVertexColor(Color color) => Color = color;

    protected override Mesh? PrepareMesh(Camera camera)
    {
        var resolution = Resolution(ShownDensity(camera));
        if (stale || resolution != builtResolution)
        {
            (stale, builtResolution) = (false, resolution);
            pivotOffset = Extent * Pivot.Fraction;
            Geometry.Clear();
            BuildMesh(resolution);
            Geometry.Changed();
        }
        return Geometry;
    }

    /// <summary>Rounds real pixels per logical pixel to one of the few resolutions at which pictures are painted.</summary>
    protected abstract float Resolution(float shownDensity);

    /// <summary>Fills <see cref="Geometry"/>, which is empty.</summary>
    protected abstract void BuildMesh(float resolution);

    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        Invalidate();
        return true;
    }

    protected void Invalidate() => stale = true;

    protected Bounds BoundsOf(Vector2 extent)
    {
        var size = ToUnits(extent);
        var center = size * (new Vector2(0.5f) - Pivot.Fraction);
        return new Bounds(new Vector3(center, 0), new Vector3(Vector2.Abs(size), 0));
    }

    /// <summary>Corners are in pixels from the lower left of <see cref="Extent"/>.</summary>
    protected void AddQuad(AtlasRegion region, Vector2 min, Vector2 max, Color bottom, Color top) =>
        Geometry.AddQuad(
            AddVertex(region, min, new Vector2(0, 0), bottom),
            AddVertex(region, new Vector2(min.X, max.Y), new Vector2(0, 1), top),
            AddVertex(region, max, new Vector2(1, 1), top),
            AddVertex(region, new Vector2(max.X, min.Y), new Vector2(1, 0), bottom)
        );

    /// <summary>Adds a vertex that shows the point <paramref name="fraction"/> of the region, and returns its index.</summary>
    protected int AddVertex(AtlasRegion region, Vector2 pixel, Vector2 fraction, Color color)
    {
        picture = region.Texture;
        return Geometry.Add(new Vertex(new Vector3(ToUnits(pixel - pivotOffset), 0), color, region.At(fraction)));
    }

    private Vector2 ToUnits(Vector2 pixels) => pixels * Scale.AsVector2() / Screen.PixelsPerUnit;

    private float ShownDensity(Camera camera)
    {
        var scale = Vector3.Abs(Owner.WorldScale * Scale);
        var distance = Math.Max(camera.Near, Vector3.Dot(Owner.Position - camera.Owner.Position, camera.Owner.Forward));
        var unitsInView = 2 * camera.HalfViewAt(distance).Y;
        var realHeight = camera.PixelHeight * Screen.PixelScale;
        return Math.Max(scale.X, scale.Y) * realHeight / unitsInView / Screen.PixelsPerUnit;
    }
}
