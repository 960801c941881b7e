namespace Zarvok2.Engine;

/// <summary>
/// An immutable set of painted faces. Start from one of <see cref="Shapes"/>, place and bend it, and add shapes
/// together with <c>+</c>. Angles are in degrees; x is a model's right, y its up and z its front.
/// </summary>
public sealed partial class Shape
{
    public static readonly Shape Empty = new([]);

    private readonly Face[] faces;

    public Shape(IEnumerable<Face> faces) => this.faces = [.. faces];

    public IReadOnlyList<Face> Faces => faces;

    public int TriangleCount => faces.Sum(face => face.Corners.Length - 2);

    public Bounds Bounds => Bounds.Around([.. faces.SelectMany(face => face.Corners, (_, corner) => corner.Point)]);

    public static Shape operator +(Shape a, Shape b) => new([.. a.faces, .. b.faces]);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Warped(point => point + offset);

    public Shape Up(float y) => At(0, y, 0);

    public Shape Turned(float x, float y = 0, float z = 0) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Warped(point => Vector3.Transform(point, rotation));

    /// <summary>Turns the shape so that its up axis points along a direction.</summary>
    public Shape Aimed(Vector3 direction) => Turned(Quaternion.Between(Vector3.UnitY, direction));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z)
    {
        var scaled = Warped(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? scaled.InsideOut() : scaled;
    }

    /// <summary>The mirror image, left for right.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Mirrored() => this + Flipped();

    public Shape InsideOut() => new(faces.Select(face => face.Reversed));

    public Shape TwoSided() => this + InsideOut();

    /// <summary>Copies spread evenly about the up axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turned(0, 360f * i / count));

    /// <summary>Copies a step apart, centred on where the shape is.</summary>
    public Shape Row(int count, Vector3 step) => Shapes.Many(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Stands the shape on y = 0.</summary>
    public Shape Grounded() => Up(-Bounds.Min.Y);

    public Shape Centred() => At(-Bounds.Center);

    /// <summary>Narrows (or widens) the shape toward its top, where it is this many times as wide.</summary>
    public Shape Tapered(float top)
    {
        var height = HeightShare();
        return Warped(point => (point * float.Lerp(1, top, height(point))).WithY(point.Y));
    }

    /// <summary>Curves the shape so that its top is displaced and its foot stays.</summary>
    public Shape Bent(float x, float z)
    {
        var height = HeightShare();
        return Warped(point => point + new Vector3(x, 0, z) * height(point) * height(point));
    }

    /// <summary>Moves every corner by up to this much on each axis, without tearing the surface.</summary>
    public Shape Jittered(float amount, int seed = 0) =>
        Warped(point => point + Scatter.VectorAt(point, seed) * amount);

    public Shape Warped(Func<Vector3, Vector3> move) =>
        MapCorners(corner => corner with { Point = move(corner.Point) });

    /// <summary>Keeps the faces that pass a test: cuts an opening, or drops what can never be seen.</summary>
    public Shape Where(Func<Face, bool> keep) => new(faces.Where(keep));

    /// <summary>Shows the shape only under a <see cref="Look"/> of this rank or higher.</summary>
    public Shape FromRank(int rank) => new(faces.Select(face => face with { Rank = rank }));

    private Shape MapCorners(Converter<Corner, Corner> change) => new(faces.Select(face => face.Map(change)));

    private Func<Vector3, float> HeightShare()
    {
        var bounds = Bounds;
        return point => (point.Y - bounds.Min.Y) / MathF.Max(bounds.Size.Y, 1e-6f);
    }
}
