namespace Zarvok2.Content;

/// <summary>A prop's mesh, made once to be set down many times, and its size.</summary>
public sealed class Stamp(Shape shape)
{
    public Mesh Mesh { get; } = shape.ToMesh();

    public float Radius => MathF.Max(Mesh.Bounds.Size.X, Mesh.Bounds.Size.Z) / 2;
    public float Height => Mesh.Bounds.Max.Y;

    /// <summary>It lies on the ground and shares its shadows.</summary>
    public bool IsFlat => Height < 0.06f;
}
