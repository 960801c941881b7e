namespace Zarvok2;

public static partial class Utility
{
    // Every segment of a smoothed path gets one sample for this much of the whole path's length.
    private const float PathLengthPerSample = 5;

    /// <summary>Smooths a path. From four points on it ends at the last but one: repeat the last point to reach it.</summary>
    /// <param name="samples">Unused: the density follows from the path's length.</param>
    /// <returns>False, and no list, for an empty path.</returns>
    public static bool CatmullRom(
        IReadOnlyList<Vector3> inCoordinates,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out List<Vector3>? outCoordinates,
        int samples
    )
    {
        outCoordinates = inCoordinates.Count switch
        {
            0 => null,
            1 or 2 => [.. inCoordinates],
            3 => SmoothPath([.. inCoordinates, inCoordinates[2]]),
            _ => SmoothPath(inCoordinates),
        };
        return outCoordinates is not null;
    }

    /// <summary>A point of the uniform Catmull-Rom segment from p1 (t = 0) to p2 (t = 1).</summary>
    public static Vector3 PointOnCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return (-t3 + 2 * t2 - t) / 2 * p0
            + (3 * t3 - 5 * t2 + 2) / 2 * p1
            + (-3 * t3 + 4 * t2 + t) / 2 * p2
            + (t3 - t2) / 2 * p3;
    }

    public static Vector3 QuadraticBezier(Vector3 pt1, Vector3 pt2, Vector3 pt3, float t) =>
        (1 - t) * (1 - t) * pt1 + 2 * (1 - t) * t * pt2 + t * t * pt3;

    /// <inheritdoc cref="MakeEllipseArc"/>
    public static Vector3[]? MakeArc(Vector3 origin, Vector3 upVector, float radius, int segments, float angle) =>
        MakeEllipseArc(origin, upVector, radius, radius, segments, angle);

    /// <summary>An arc of <paramref name="angle"/> degrees centred on +x. It stops one step short, so a full ring repeats no point.</summary>
    public static Vector3[]? MakeEllipseArc(
        Vector3 origin,
        Vector3 upVector,
        float xradius,
        float yradius,
        int segments,
        float angle
    )
    {
        if (segments < 3)
        {
            Log.Error("An arc needs at least 3 segments");
            return null;
        }

        var plane = Quaternion.Look(-upVector, upVector);
        var points = new Vector3[segments];
        for (int i = 0; i < segments; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle * i / segments - angle / 2));
            points[i] = origin + plane * new Vector3(cos * xradius, sin * yradius, 0);
        }
        return points;
    }

    /// <summary>Turns a point counter-clockwise by <paramref name="theta"/> degrees.</summary>
    public static Vector2 RotateAroundPoint(Vector2 point, Vector2 pivot, float theta) =>
        pivot + Vector2.Transform(point - pivot, Matrix3x2.CreateRotation(float.DegreesToRadians(theta)));

    /// <summary>How far off its facing an object sees another: 0 to 180 degrees, to either side.</summary>
    public static float AngleBetweenTransform(SceneObject from, SceneObject to) =>
        Vector3.Angle(from.Forward, to.Position - from.Position);

    /// <summary>The same about the up axis and with a sign: positive to the right.</summary>
    public static float AngleTransformToPoint(SceneObject from, Vector3 to)
    {
        var offset = to - from.Position;
        return float.RadiansToDegrees(
            MathF.Atan2(Vector3.Cross(from.Forward, offset).Y, Vector3.Dot(from.Forward, offset))
        );
    }

    /// <returns>Whether the projection falls between the line's two points.</returns>
    public static bool ProjectPointOntoLine(Vector2 P0, Vector2 P1, Vector2 PT, out Vector2 ProjectionPT)
    {
        var line = P1 - P0;
        if (line == Vector2.Zero)
        {
            // A point has no direction; it counts as a very short line along x.
            line.X = 0.00001f;
            P0 -= line;
        }

        float along = Vector2.Dot(PT - P0, line) / line.LengthSquared();
        ProjectionPT = P0 + along * line;
        return along is >= 0 and <= 1;
    }

    /// <summary>One frame's step at <paramref name="speed"/> units a second, never past the target.</summary>
    public static Vector3 MovingTowards(Vector3 from, Vector3 to, float speed) =>
        Vector3.MoveTowards(from, to, speed * Clock.Delta);

    public static Vector3 MoveToEaseOut(Vector3 from, Vector3 to, float elapsed, float duration) =>
        from + (to - from) * (float)Math.Sin(elapsed / duration * Math.PI / 2);

    public static Vector3 MoveToEaseIn(Vector3 from, Vector3 to, float elapsed, float duration) =>
        from + (to - from) * (float)(1 - Math.Cos(elapsed / duration * Math.PI / 2));

    private static List<Vector3> SmoothPath(IReadOnlyList<Vector3> points)
    {
        int last = points.Count - 1;
        float length = 0;
        for (int i = 0; i < last; i++)
            length += Vector3.Distance(points[i], points[i + 1]);
        int steps = Maths.RoundToInt(length / PathLengthPerSample);

        List<Vector3> path = [];
        for (int segment = 0; segment < last - 1; segment++)
        {
            var before = points[Math.Max(segment - 1, 0)];
            for (int i = 0; i < steps; i++)
                path.Add(
                    PointOnCurve(before, points[segment], points[segment + 1], points[segment + 2], (float)i / steps)
                );
        }

        if (steps > 0)
        {
            var beyond = 2 * points[last] - points[last - 1];
            path.Add(PointOnCurve(points[last - 2], points[last - 1], points[last], beyond, 1f / steps));
        }
        path.Add(points[last - 1]);
        return path;
    }
}
