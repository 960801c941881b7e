namespace Zarvok2.Content;

/// <summary>A region of a map, known by how far inside it each point lies; negative outside.</summary>
public sealed class Area(Func<Vector2, float> depth)
{
    public static Area Oval(Place centre, float halfWidth, float halfDepth) =>
        new(point =>
            (1 - ((point - centre.ToVector()) / new Vector2(halfWidth, halfDepth)).Length())
            * MathF.Min(halfWidth, halfDepth)
        );

    /// <summary>A rectangle, turned as a prop is.</summary>
    public static Area Oblong(Place centre, float width, float depth, float turn = 0) =>
        new(point =>
        {
            var local = Vector2.Transform(point - centre.ToVector(), Matrix3x2.CreateRotation(turn * Maths.DegToRad));
            var inside = new Vector2(width, depth) / 2 - Vector2.Abs(local);
            return MathF.Min(inside.X, inside.Y);
        });

    /// <summary>A band along a curve: a river, a ridge, a lane.</summary>
    public static Area Band(float width, params Place[] way)
    {
        Vector2[] line = [.. PlanSpace.Curve(way.Select(PlanSpace.ToVector)).Where((_, i) => i % 2 == 0)];
        return new(point => width / 2 - line.DistanceTo(point));
    }

    /// <summary>Everything to the left of the line from one place through another: a sea, a mountain wall.</summary>
    public static Area LeftOf(Place from, Place to)
    {
        var along = (to.ToVector() - from.ToVector()).Normalized;
        return new(point => Vector2.Dot(point - from.ToVector(), new(-along.Y, along.X)));
    }

    public float Depth(Vector2 point) => depth(point);

    public Area Without(Area hole) => new(point => MathF.Min(depth(point), -hole.Depth(point)));
}
