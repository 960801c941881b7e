namespace Zarvok2.Engine;

/// <summary>A square picture that lies on level ground under its object, however high the object is.</summary>
public abstract class GroundDecal : Drawable
{
    /// <summary>Far enough above the ground never to flicker through it.</summary>
    private const float Lift = 0.04f;

    private static readonly Matrix4x4 LieDown = Matrix4x4.CreateRotationX(MathF.PI / 2);

    /// <summary>The side of the square.</summary>
    public float Size { get; set; } = 1;
    public float GroundHeight { get; set; }
    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => Mesh.Square.Bounds.Transformed(Placement);

    protected abstract Texture? Picture { get; }

    internal Texture? Shown => Picture;

    protected virtual Vector2 WorldSize => new(Size);

    /// <summary>From the unit square facing -z to its place on the ground.</summary>
    internal Matrix4x4 Placement
    {
        get
        {
            var forward = Owner.Forward;
            return Matrix4x4.CreateScale(new Vector3(WorldSize, 1))
                * LieDown
                * Matrix4x4.CreateRotationY(MathF.Atan2(forward.X, forward.Z))
                * Matrix4x4.CreateTranslation(Owner.Position.WithY(GroundHeight + Lift));
        }
    }

    internal override void Draw(DrawQueue queue)
    {
        if (Picture is { } picture)
            queue.Add(this, Mesh.Square, Placement, Material.Unlit, picture, Color);
    }
}
