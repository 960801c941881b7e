namespace Zarvok2.Engine;

public static partial class Shapes
{
    /// <summary>Gives an outline in the x-y plane a depth. It may be concave and run either way round.</summary>
    public static Shape Extrude(Paint paint, float depth, params (float X, float Y)[] outline)
    {
        var points = FrontFacing(outline);
        var half = V(0, 0, depth / 2);
        var front = new Shape(Triangles(points).Select(triangle => new Face(paint, triangle))).At(half);
        var rim = Edges(points).Select(e => new Face(paint, e.A - half, e.B - half, e.B + half, e.A + half));
        return front + front.Scaled(1, 1, -1) + new Shape(rim);
    }

    /// <summary>
    /// An outline in the x-y plane that is sharp at its edge and this thick at its middle: a blade, a leaf, a feather.
    /// The whole edge must be in sight of the middle.
    /// </summary>
    public static Shape Blade(Paint paint, float thickness, params (float X, float Y)[] outline)
    {
        var points = FrontFacing(outline);
        var ridge = points.Aggregate(Vector3.Add) / points.Count + V(0, 0, thickness / 2);
        var front = new Shape(Edges(points).Select(edge => new Face(paint, edge.A, edge.B, ridge)));
        return front + front.Scaled(1, 1, -1);
    }

    /// <summary>A flat outline in the x-y plane, seen from the front only: a window, an emblem, a pupil.</summary>
    public static Shape Patch(Paint paint, params (float X, float Y)[] outline) =>
        new(Triangles(FrontFacing(outline)).Select(triangle => new Face(paint, triangle)));

    /// <summary>A two-sided fan of triangles from the first point: a wing, a cape, a flag.</summary>
    public static Shape Sheet(Paint paint, params Vector3[] points) =>
        new Shape(points.Skip(1).Zip(points.Skip(2), (a, b) => new Face(paint, points[0], a, b))).TwoSided();

    /// <summary>Completes the right half of an outline, listed from one end of the y axis to the other.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    /// <summary>The outline of a star; equal radii give a regular polygon of twice as many corners.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        [
            .. from i in Enumerable.Range(0, points * 2)
            let radius = i % 2 == 0 ? outer : inner
            select (radius * float.SinPi((float)i / points), radius * float.CosPi((float)i / points)),
        ];

    private static List<Vector3> FrontFacing((float X, float Y)[] outline)
    {
        var points = outline.Select(point => V(point.X, point.Y, 0)).ToList();
        if (Edges(points).Sum(edge => Vector3.Cross(edge.A, edge.B).Z) < 0)
            points.Reverse();
        return points;
    }

    private static IEnumerable<(Vector3 A, Vector3 B)> Edges(List<Vector3> points) =>
        points.Select((point, i) => (point, points[(i + 1) % points.Count]));

    // Ear clipping: cuts off, one after another, convex corners that enclose no other point.
    private static IEnumerable<Vector3[]> Triangles(List<Vector3> outline)
    {
        var left = new List<Vector3>(outline);
        Vector3[] Ear(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
        bool IsEar(Vector3[] ear) =>
            Turn(ear[0], ear[1], ear[2]) >= 0 && !left.Except(ear).Any(point => Encloses(ear, point));

        while (left.Count >= 3)
        {
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Ear(i)), -1);
            if (tip < 0)
                throw new ArgumentException("The outline crosses itself.", nameof(outline));
            yield return Ear(tip);
            left.RemoveAt(tip);
        }
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;

    private static bool Encloses(Vector3[] ear, Vector3 point) =>
        Turn(ear[0], ear[1], point) >= 0 && Turn(ear[1], ear[2], point) >= 0 && Turn(ear[2], ear[0], point) >= 0;
}
