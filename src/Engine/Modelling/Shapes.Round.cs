namespace Zarvok2.Engine;

public static partial class Shapes
{
    /// <summary>
    /// Spins a profile, listed from the bottom up, about the up axis. A flat side faces the front. Begin or end at
    /// radius 0 to close the shape there.
    /// </summary>
    public static Shape Lathe(Paint paint, int sides, params (float Radius, float Y)[] profile) =>
        Loft(paint, [.. profile.Select(step => Circle(sides, V(0, step.Y, 0), step.Radius, Quaternion.Identity))]);

    public static Shape Cylinder(Paint paint, float radius, float height, int sides = 8) =>
        Lathe(paint, sides, (0, 0), (radius, 0), (radius, height), (0, height));

    public static Shape Cone(Paint paint, float radius, float height, int sides = 8) =>
        Lathe(paint, sides, (0, 0), (radius, 0), (0, height));

    /// <summary>An open hoop centred on the origin: a belt, a rim, the iron around a barrel.</summary>
    public static Shape Band(Paint paint, float radius, float height, int sides = 8) =>
        Lathe(paint, sides, (radius, -height / 2), (radius, height / 2), (radius * 0.8f, height / 2));

    /// <summary>A flat-lying ring with a body of its own.</summary>
    public static Shape Ring(Paint paint, float radius, float thickness, int sides = 8) =>
        Lathe(
            paint,
            sides,
            (radius, -thickness),
            (radius + thickness, 0),
            (radius, thickness),
            (radius - thickness, 0),
            (radius, -thickness)
        );

    public static Shape Ball(Paint paint, float radius, int sides = 7) =>
        Lathe(paint, sides, Arc(radius, -90, Math.Max(2, (sides + 2) / 2)));

    /// <summary>A ball with a radius of its own on each axis.</summary>
    public static Shape Egg(Paint paint, float x, float y, float z, int sides = 7) =>
        Ball(paint, 1, sides).Scaled(x, y, z);

    /// <summary>The upper half of a ball, open below.</summary>
    public static Shape Dome(Paint paint, float radius, int sides = 8) =>
        Lathe(paint, sides, Arc(radius, 0, Math.Max(2, (sides + 4) / 4)));

    /// <summary>An eight-faced bead: the cheapest eye, rivet or jewel.</summary>
    public static Shape Gem(Paint paint, float radius) => Lathe(paint, 4, (0, -radius), (radius, 0), (0, radius));

    public static Shape Crystal(Paint paint, float radius, float height, int sides = 5) =>
        Lathe(paint, sides, (radius * 0.6f, 0), (radius, height * 0.7f), (0, height)).FadedUp(paint.Lighter(0.5f));

    /// <summary>A tapered limb with rounded ends, which keeps a bent joint closed.</summary>
    public static Shape Limb(Paint paint, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 5)
    {
        float length = Vector3.Distance(from, to);
        return Lathe(
                paint,
                sides,
                (0, -fromRadius * 0.7f),
                (fromRadius, 0),
                (toRadius, length),
                (0, length + toRadius * 0.7f)
            )
            .Aimed(to - from)
            .At(from);
    }

    public static Shape Rod(Paint paint, Vector3 from, Vector3 to, float radius, int sides = 5) =>
        Cylinder(paint, radius, Vector3.Distance(from, to), sides).Aimed(to - from).At(from);

    /// <summary>A tooth, claw or thorn, open at its root.</summary>
    public static Shape Spike(Paint paint, Vector3 root, Vector3 tip, float radius, int sides = 4) =>
        Lathe(paint, sides, (radius, 0), (0, Vector3.Distance(root, tip))).Aimed(tip - root).At(root);

    /// <summary>A horn, tusk or tail: a spike that bends toward a point on its way to the tip.</summary>
    public static Shape Horn(Paint paint, Vector3 root, Vector3 toward, Vector3 tip, float radius, int sides = 5) =>
        Curve(paint, root, toward, tip, radius, 0, sides, steps: 3);

    /// <summary>A tube that leaves for one point and ends at another.</summary>
    public static Shape Curve(
        Paint paint,
        Vector3 from,
        Vector3 toward,
        Vector3 to,
        float fromRadius,
        float toRadius,
        int sides = 5,
        int steps = 4
    )
    {
        (Vector3, float) Station(float t) =>
            (
                Vector3.Lerp(Vector3.Lerp(from, toward, t), Vector3.Lerp(toward, to, t), t),
                float.Lerp(fromRadius, toRadius, t * (t + 1) / 2)
            );
        return Tube(paint, sides, [.. Enumerable.Range(0, steps + 1).Select(i => Station((float)i / steps))]);
    }

    /// <summary>A closed tube through stations, each with its own radius: bodies, necks, branches, ropes.</summary>
    public static Shape Tube(Paint paint, int sides, params (Vector3 Point, float Radius)[] path)
    {
        var rings = new List<Vector3[]> { Circle(sides, path[0].Point, 0, Quaternion.Identity) };
        var frame = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            // Each ring turns as little as it can from the one before, so the tube does not twist.
            var heading = path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point;
            frame = Quaternion.Between(Vector3.Transform(Vector3.UnitY, frame), heading) * frame;
            rings.Add(Circle(sides, path[i].Point, path[i].Radius, frame));
        }
        rings.Add(Circle(sides, path[^1].Point, 0, frame));
        return Loft(paint, rings);
    }

    private static (float, float)[] Arc(float radius, float fromLatitude, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => float.SinCosPi(float.Lerp(fromLatitude, 90, (float)i / steps) / 180))
                .Select(latitude => (radius * latitude.CosPi, radius * latitude.SinPi)),
        ];

    private static Vector3[] Circle(int sides, Vector3 centre, float radius, Quaternion frame) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => float.SinCosPi((2f * i - 1) / sides))
                .Select(angle => centre + Vector3.Transform(V(angle.SinPi, 0, angle.CosPi) * radius, frame)),
        ];

    private static Shape Loft(Paint paint, List<Vector3[]> rings)
    {
        var faces = new List<Face>();
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            bool closedBelow = lower[0] == lower[1];
            bool closedAbove = upper[0] == upper[1];
            if (closedBelow && closedAbove)
                continue;
            if (closedBelow && IsCentreOf(upper, lower[0]))
                faces.Add(new Face(paint, upper).Reversed);
            else if (closedAbove && IsCentreOf(lower, upper[0]))
                faces.Add(new Face(paint, lower));
            else
                faces.AddRange(lower.Select((_, i) => Wall(paint, lower, upper, i)));
        }
        return new(faces);
    }

    private static Face Wall(Paint paint, Vector3[] lower, Vector3[] upper, int side)
    {
        int next = (side + 1) % lower.Length;
        return new Face(paint, [.. new[] { lower[side], lower[next], upper[next], upper[side] }.Distinct()]);
    }

    private static bool IsCentreOf(Vector3[] ring, Vector3 point) =>
        Vector3.Distance(ring.Aggregate(Vector3.Add) / ring.Length, point) < 1e-5f;
}
