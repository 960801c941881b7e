/*
 * Checks by geometry that monsters enter unseen and that the props hiding them cover nothing the
 * player needs. For each map the test gathers the covers as triangles and the camera's extreme
 * positions on each screen shape. It then casts a line from each eye to the start of each road,
 * which must be out of the picture or blocked, and to the points of the field, which must not be
 * blocked by a cover. Failures are collected over all maps and reported together, so one run shows
 * what a changed map breaks.
 */
namespace Zarvok2.Tests;

public class EntryCoverTests
{
    /// <summary>
    /// The tangent turns a depth into half the picture's height there; the picture's own factors
    /// then widen or cut it.
    /// </summary>
    private static readonly float HalfView = MathF.Tan(Framing.FieldOfView / 2 * Maths.DegToRad);

    /// <summary>Feet, waist and head of a walker as it sets out.</summary>
    private static readonly float[] Heights = [0, 0.8f, 1.6f];

    /// <summary>How far along its road the ground may lie under the cover of its entry.</summary>
    private const float CoveredRoad = MapDescription.EntryInset + 4.5f;

    [Fact]
    public void EveryRoadSetsOutUnseenOnEveryScreenAndNoCoverHidesTheField()
    {
        var hidden = new List<string>();
        foreach (int number in BattleMaps.Numbers)
        {
            var map = BattleMaps.Describe(number);
            var covers = map.EntryCovers.Select(Placed).ToList();
            // Pairs each screen shape with the corners of its own panning range, since the
            // picture, and with it the range, depends on the shape.
            var shots = (
                from aspect in Framing.ScreenAspects
                let picture = map.Plan.View.PictureAt(aspect)
                from eye in Eyes(picture.Pan)
                select (Aspect: aspect, Picture: picture, Eye: eye)
            ).ToList();
            foreach (var road in map.Plan.Roads)
            foreach (var (aspect, picture, eye) in shots)
            foreach (float height in Heights)
            {
                var start = road.Nodes[0].ToWorld(height);
                // A start outside the picture needs no cover. Each height is tested by itself, so
                // a cover that hides the feet but not the head still fails.
                if (InPicture(eye, start, picture) && !covers.Exists(cover => Blocks(cover, eye, start)))
                    hidden.Add(
                        $"Map {number}: {road.Name} starts in view at {aspect:0.00} from {eye} at height {height}"
                    );
            }

            // The field is made of the building spots, the roads beyond their covered stretch,
            // measured in a straight line from the start, and the banks at bridges.
            var field = map
                .Plan.BuildSpots.Select(spot => (spot.Name, Point: spot.Position))
                .Concat(
                    map.Plan.Roads.SelectMany(road =>
                        road.Points.Where(point => Vector2.Distance(point, road.Nodes[0]) > CoveredRoad)
                            .Select(point => (road.Name, Point: point))
                    )
                )
                // However near its entry a bridge is, the road that it sets down on shows.
                .Concat(
                    map.Plan.Roads.SelectMany(road =>
                        BridgeEnds(map, road).Select(end => ($"{road.Name}'s bridge", Point: end))
                    )
                );
            foreach (var (name, point) in field)
            foreach (var (aspect, picture, eye) in shots)
            {
                var ground = point.ToWorld(0.1f);
                if (InPicture(eye, ground, picture) && covers.Exists(cover => Blocks(cover, eye, ground)))
                    hidden.Add($"Map {number}: a cover hides {name} at {point} from {eye}");
            }
        }
        // The same point can fail on several screens with the same words, so repeats are dropped
        // before the list is cut to 30.
        Assert.True(hidden.Count == 0, string.Join("\n", hidden.Distinct().Take(30)));
    }

    /// <summary>The last point of a road before each river that it crosses, and the first after.</summary>
    private static IEnumerable<Vector2> BridgeEnds(MapDescription map, Route road)
    {
        bool Wet(Vector2 point) => map.Rivers.Any(river => river.Depth(point) >= 0);
        var points = road.Points;
        for (int i = 1; i < points.Length; i++)
        {
            // Yields the dry point on either side of a change. For dry, dry, wet, wet, dry these
            // are the second and the fifth point.
            if (Wet(points[i]) != Wet(points[i - 1]))
                yield return Wet(points[i]) ? points[i - 1] : points[i];
        }
    }

    /// <summary>
    /// The four corners of the panning range; the signs mirror the pan on both axes. Positions
    /// between them are not tried.
    /// </summary>
    private static Vector3[] Eyes(Vector2 pan) =>
        [
            .. from x in new[] { -1, 1 }
            from y in new[] { -1, 1 }
            select Framing.CameraFor(pan * new Vector2(x, y)).OnGround(Framing.CameraHeight),
        ];

    // The battle camera looks along -z, pitched down 45 degrees; a squarer screen's picture reaches further down.
    private static bool InPicture(Vector3 eye, Vector3 point, Picture picture)
    {
        var way = point - eye;
        var forward = Vector3.Normalize(new Vector3(0, -1, -1));
        var up = Vector3.Normalize(new Vector3(0, 1, -1));
        float depth = Vector3.Dot(way, forward);
        // A point behind the eye is rejected first, as the limits grow with depth and make sense
        // only in front. The lower limit depends on the screen, while the upper one leaves out the
        // strip under the top bar.
        return depth > 0
            && MathF.Abs(way.X) < depth * HalfView * picture.Width
            && Vector3.Dot(way, up) is var rise
            && rise > -depth * HalfView * picture.Below
            && rise < depth * HalfView * Framing.BelowTopBar;
    }

    private static Vector3[] Placed(Prop prop)
    {
        var mesh = prop.Shape().ToMesh();
        // Vectors are multiplied from the left here, so the prop is scaled and turned about its
        // own origin before it is moved; another order would swing it away from its place.
        var placement =
            Matrix4x4.CreateScale(prop.Scale)
            * Matrix4x4.CreateRotationY(prop.Turn * Maths.DegToRad)
            * Matrix4x4.CreateTranslation(prop.At.ToVector().ToWorld());
        // Writes out each indexed corner, so that every three entries in a row form a triangle, as
        // Blocks expects.
        return [.. mesh.Indices.Select(index => Vector3.Transform(mesh.Vertices[index].Position, placement))];
    }

    private static bool Blocks(Vector3[] triangles, Vector3 from, Vector3 to)
    {
        for (int i = 0; i < triangles.Length; i += 3)
        {
            if (Crosses(triangles[i], triangles[i + 1], triangles[i + 2], from, to))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The Möller-Trumbore test. The values u and v place the hit within the triangle and t along
    /// the line, 0 at the eye and 1 at the target. The sign of det is not checked, so both faces
    /// block.
    /// </summary>
    private static bool Crosses(Vector3 a, Vector3 b, Vector3 c, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        float det = Vector3.Dot(ab, p);
        // A line parallel to the triangle's plane would divide by almost nothing, so it counts as
        // a miss.
        if (MathF.Abs(det) < 1e-7f)
            return false;
        var s = from - a;
        float u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(way, q) / det;
        float t = Vector3.Dot(ac, q) / det;
        // The last 2 percent of the way are left out, so a surface that the target itself touches
        // does not hide it.
        return u >= 0 && v >= 0 && u + v <= 1 && t is > 0 and < 0.98f;
    }
}
