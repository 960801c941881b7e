/*
 * Follows each paved road point by point, gathers the runs that lie over water and turns each into
 * a deck with two railings. Stretches already covered by earlier roads are passed over, so roads
 * that merge share one bridge, and the order of the roads decides which of them lays it. The
 * sequence is lazy: bridges are built as the caller reads them.
 */
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Lays a bridge wherever a road is over water.</summary>
public static class Bridges
{
    private const float HalfWidth = RoadPlan.RoadHalfWidth + 0.15f;
    /// <summary>
    /// How far a bridge reaches onto land at either end.
    /// </summary>
    private const float Abutment = 0.55f;
    private const float RailHeight = 0.5f;
    private const float SpotClearance = 1.6f;
    private const int PlanksPerPost = 4;

    public static IEnumerable<Shape> Of(MapDescription map, Survey survey)
    {
        Vector2[] spots = [.. map.Plan.BuildSpots.Select(spot => spot.Position)];
        var laid = Array.Empty<Vector2>();
        foreach (var road in map.Plan.Roads.Select(map.Plan.Paved))
        {
            var span = new List<Vector3>();
            foreach (var point in road)
            {
                // Water is negative on land, so points up to 0.55 before the edge still count.
                if (survey.Near(point).Water > -Abutment && laid.DistanceTo(point) > RoadPlan.RoadHalfWidth)
                {
                    span.Add(point.ToWorld());
                    continue;
                }
                // The first point that fails the test closes the run. At least five points are
                // needed, so a mere touch of water lays nothing.
                if (span.Count > PlanksPerPost)
                    yield return Bridge(span, map.Theme, spots);
                span = [];
            }
            // Added only once the road is finished, or its points would be measured against
            // themselves.
            laid = [.. laid, .. road];
        }
    }

    private static Shape Bridge(List<Vector3> span, Theme theme, Vector2[] spots)
    {
        // Direction from the neighbours on both sides, or from one at an end. It needs two
        // distinct points.
        Vector3 Along(int i) => span[Math.Min(i + 1, span.Count - 1)] - span[Math.Max(i - 1, 0)];
        // Alternate planks differ in tone, and their heights cycle through three levels 0.004
        // apart, so overlapping planks do not share a plane.
        Shape Plank(int i) =>
            Box(
                    theme.Bridge.Lighter(0.08f).Times(1.08f - 0.16f * (i % 2) + 0.06f * Scatter.At(span[i], 1)),
                    2 * HalfWidth + 0.2f * Scatter.At(span[i], 2),
                    0.14f,
                    0.38f
                )
                .Turned(Quaternion.Look(Along(i)))
                .At(span[i].WithY(-0.062f + 0.004f * (i % 3)));

        // Integer steps put posts on both ends: 9 points give 2 bays, with posts at 0, 4 and 8.
        int bays = Math.Max(1, span.Count / PlanksPerPost);
        var beams = theme.Bridge.Darker(0.35f);
        Shape Rail(int side)
        {
            // Side is 1 or -1 and picks the edge of the deck. Posts near a build spot are left
            // out, and the rails join whichever posts remain in order.
            var posts = Enumerable
                .Range(0, bays + 1)
                .Select(bay => bay * (span.Count - 1) / bays)
                .Select(i => span[i] + Vector3.Cross(Vector3.Up, Along(i)).Normalized * HalfWidth * side)
                .Where(post => spots.DistanceTo(post.ToPlan()) > SpotClearance)
                .ToList();
            return Group(
                    posts.Select(post =>
                        Rod(beams, post.WithY(-theme.Waters.Drop), post.WithY(RailHeight + 0.15f), 0.12f)
                    )
                )
                + Group(
                    posts.Zip(
                        posts.Skip(1),
                        (a, b) => Beam(theme.Bridge, a.WithY(RailHeight), b.WithY(RailHeight), 0.1f)
                    )
                );
        }
        return Many(span.Count, Plank) + Rail(1) + Rail(-1);
    }
}
