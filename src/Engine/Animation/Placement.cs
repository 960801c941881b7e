namespace Zarvok2.Engine;

/// <summary>Where a bone is, how it is turned and how large it is.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly Placement Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Clips hide a bone, and all that hangs on it, by shrinking it to nothing.</summary>
    public bool IsHidden => Scale.LengthSquared() < 1e-6f;

    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    public static Placement Lerp(in Placement a, in Placement b, float t) =>
        new(
            Vector3.Lerp(a.Position, b.Position, t),
            Quaternion.Lerp(a.Rotation, b.Rotation, t),
            Vector3.Lerp(a.Scale, b.Scale, t)
        );

    public Vector3 Apply(Vector3 point) => Position + Vector3.Transform(point * Scale, Rotation);

    public Placement Apply(in Placement child) =>
        new(Apply(child.Position), Quaternion.Multiply(Rotation, child.Rotation), Scale * child.Scale);
}
