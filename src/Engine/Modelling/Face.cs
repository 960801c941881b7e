namespace Zarvok2.Engine;

/// <summary>A flat-shaded polygon, drawn as a fan from its first corner and seen from where they run clockwise.</summary>
public readonly record struct Face(Corner[] Corners, int Rank = 1)
{
    public Face(Paint paint, params Vector3[] points)
        : this(Array.ConvertAll(points, point => new Corner(point, paint))) { }

    public Vector3 Centre
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var corner in Corners)
                sum += corner.Point;
            return sum / Corners.Length;
        }
    }

    /// <summary>Zero for a face without area.</summary>
    public Vector3 Normal
    {
        get
        {
            var sum = Vector3.Zero;
            var first = Corners[0].Point;
            for (int i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Point - first, Corners[i].Point - first);
            return sum.LengthSquared() > 1e-16f ? Vector3.Normalize(sum) : Vector3.Zero;
        }
    }

    public Face Reversed => this with { Corners = [Corners[0], .. Enumerable.Reverse(Corners[1..])] };

    public Face Map(Converter<Corner, Corner> change) => this with { Corners = Array.ConvertAll(Corners, change) };

    /// <summary>This face, turned if need be so that it looks away from a point.</summary>
    public Face AwayFrom(Vector3 inside) => Vector3.Dot(Normal, Centre - inside) < 0 ? Reversed : this;
}
