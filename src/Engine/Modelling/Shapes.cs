/*
 * Builds boxes, beams, prisms and stones, and joins shapes into one. Box and Block both take their
 * six outward-facing sides from Sides, and Block then fills the gaps between its inset sides with
 * edge and corner faces. Beam and Gable place or feed another primitive, while Rock roughens an
 * icosahedron. Many goes through Group, which flattens the parts into a single new shape.
 */
namespace Zarvok2.Engine;

/// <summary>
/// The primitives that models are made of; meant for <c>using static</c>. Boxes, balls and rocks are centred on the
/// origin; whatever is turned on a lathe stands on it.
/// </summary>
public static partial class Shapes
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Shape Group(params IEnumerable<Shape> parts) => new(parts.SelectMany(part => part.Faces));

    /// <summary>
    /// Calls the part function with 0 to count - 1; a count of 0 gives an empty shape, a negative
    /// one throws.
    /// </summary>
    public static Shape Many(int count, Func<int, Shape> part) => Group(Enumerable.Range(0, count).Select(part));

    public static Shape Box(Paint paint, float width, float height, float depth)
    {
        var half = V(width, height, depth) / 2;
        return new(Sides(paint, half, half));
    }

    /// <summary>A box whose edges are cut back, so that they catch the light.</summary>
    public static Shape Block(Paint paint, float width, float height, float depth, float bevel = 0.05f)
    {
        var outer = V(width, height, depth) / 2;
        // The floor of a tenth keeps a large bevel from turning a thin box inside out: half a
        // width of 0.05 with a bevel of 0.05 leaves 0.005, not 0.
        var inner = Vector3.Max(outer - new Vector3(bevel), outer * 0.1f);
        Vector3 OnSide(int axis, Vector3 signs)
        {
            var point = inner;
            point[axis] = outer[axis];
            return point * signs;
        }

        var faces = Sides(paint, outer, inner).ToList();
        for (int octant = 0; octant < 8; octant++)
        {
            // Each bit of the octant picks one axis's sign: 5 gives (1, -1, 1).
            var signs = V((octant & 1) * 2 - 1, (octant & 2) - 1, (octant & 4) / 2 - 1);
            faces.Add(new Face(paint, OnSide(0, signs), OnSide(1, signs), OnSide(2, signs)));
            for (int along = 0; along < 3; along++)
            {
                // Each edge is met from both its ends; only the negative end adds it, giving
                // twelve faces, not twenty-four.
                if (signs[along] > 0)
                    continue;
                var far = signs;
                far[along] = 1;
                int a = (along + 1) % 3;
                int b = (along + 2) % 3;
                faces.Add(new Face(paint, OnSide(a, signs), OnSide(b, signs), OnSide(b, far), OnSide(a, far)));
            }
        }
        // Mirroring by signs reverses the corner order in half the octants, so the facing is
        // settled here.
        return new(faces.Select(face => face.AwayFrom(Vector3.Zero)));
    }

    /// <summary>A square beam between two points.</summary>
    public static Shape Beam(Paint paint, Vector3 from, Vector3 to, float thickness) =>
        Box(paint, thickness, Vector3.Distance(from, to), thickness).Aimed(to - from).At((from + to) / 2);

    /// <summary>A prism standing on the origin with its ridge along z: a roof, a tent, a ramp.</summary>
    public static Shape Gable(Paint paint, float width, float height, float depth) =>
        Extrude(paint, depth, (-width / 2, 0), (0, height), (width / 2, 0));

    /// <summary>A lumpy stone; every seed gives another.</summary>
    public static Shape Rock(Paint paint, float radius, int seed = 0)
    {
        const float phi = 1.618034f;
        var points = (
            from a in new[] { -1f, 1f }
            from b in new[] { -phi, phi }
            from point in new[] { V(0, a, b), V(a, b, 0), V(b, 0, a) }
            select point
        ).ToArray();
        // Neighbours lie 2 apart and the next nearest points about 3.24, so 2.1 separates them.
        // Requiring i < j < k yields each triangle once.
        bool Adjacent(int i, int j) => i < j && Vector3.Distance(points[i], points[j]) < 2.1f;
        var all = Enumerable.Range(0, points.Length);
        var icosahedron = new Shape(
            from i in all
            from j in all
            where Adjacent(i, j)
            from k in all
            where Adjacent(i, k) && Adjacent(j, k)
            select new Face(paint, points[i], points[j], points[k]).AwayFrom(Vector3.Zero)
        );
        // Jittering precedes scaling, so the lumps grow with the radius.
        return icosahedron.Jittered(0.33f, seed).Turned(seed * 47, seed * 83).Scaled(radius / 1.75f).Mottled();
    }

    /// <summary>
    /// Outer sets each side's distance from the centre, inner how far it extends; equal vectors
    /// make the sides meet.
    /// </summary>
    private static IEnumerable<Face> Sides(Paint paint, Vector3 outer, Vector3 inner)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            var (normal, u, v) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
            normal[axis] = outer[axis];
            u[(axis + 1) % 3] = inner[(axis + 1) % 3];
            v[(axis + 2) % 3] = inner[(axis + 2) % 3];
            yield return new Face(paint, normal - u - v, normal + u - v, normal + u + v, normal - u + v);
            // Runs the other way round from the side above, so that it too faces outward.
            yield return new Face(paint, -normal - u - v, -normal - u + v, -normal + u + v, -normal + u - v);
        }
    }
}
