namespace Zarvok2.Content;

/// <summary>Maps are drawn as the player sees them; the battle camera faces -z, so the world has both axes reversed.</summary>
public static class PlanSpace
{
    public static Vector2 ToVector(this Place place) => new(place.X, place.Y);

    public static Vector3 ToWorld(this Vector2 point, float height = 0) => (-point).OnGround(height);

    public static Vector2 ToPlan(this Vector3 point) => -point.XZ;

    /// <summary>The world's turn about the up axis that makes a model face along a direction of the plan.</summary>
    public static float ToYaw(this Vector2 direction) => MathF.Atan2(-direction.X, -direction.Y) * Maths.RadToDeg;

    public static Vector2 NearestTo(this ReadOnlySpan<Vector2> points, Vector2 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        foreach (var candidate in points)
        {
            float distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    public static float DistanceTo(this ReadOnlySpan<Vector2> points, Vector2 point) =>
        points.IsEmpty ? float.MaxValue : Vector2.Distance(points.NearestTo(point), point);

    /// <summary>The closely spaced points that a fighter would walk through these nodes.</summary>
    public static Vector2[] Curve(IEnumerable<Vector2> nodes)
    {
        var path = new Map.Path("", Map.PathType.PATH_UNDEFINED);
        path.pathNodes.AddRange(nodes.Select(node => new Map.PathNode("", node.ToWorld())));
        path.GeneratePath();
        return [.. Enumerable.Range(0, path.LastIndex).Select(index => path.GetNode(index).ToPlan())];
    }
}
