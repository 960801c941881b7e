/*
 * Samples the map once, in the constructor, at slightly shifted lattice corners, and answers
 * everything else from those samples. Near blends the four samples around a point, for callers
 * such as the sower that ask often; Facets cuts the same samples into triangles. Measure works in
 * a fixed order, since cliffs yield to water, and water, cliffs and swell yield to roads or
 * buildings.
 */
namespace Zarvok2.Content;

/// <summary>Measures a map's description at the corners of a lattice. Water, cliffs and swell give way to the battle.</summary>
public sealed class Survey
{
    private const float Spacing = 1.05f;
    private const float SpotRadius = 1.4f;
    private const float CastleRadius = 3.5f;
    /// <summary>
    /// The floor for depths: the answer where a map has no such area, or where each one is more
    /// than 20 away.
    /// </summary>
    private const float Nowhere = -20;

    private readonly MapDescription map;
    private readonly Vector2[] roads;
    private readonly Vector2[] spots;
    private readonly Area[] levelGround;
    private readonly Site[,] sites;

    /// <param name="levelGround">Where buildings stand.</param>
    public Survey(MapDescription map, Area[] levelGround)
    {
        (this.map, this.levelGround) = (map, levelGround);
        // Every second point is enough for distances and halves the work, as each lattice corner
        // is compared with the whole list.
        roads = [.. map.Plan.Roads.SelectMany(road => map.Plan.Paved(road).Where((_, i) => i % 2 == 0))];
        spots = [.. map.Plan.BuildSpots.Select(spot => spot.Position)];
        // The lattice reaches the far edges of the land, and a little past them.
        var cells = (View.LandMax - View.LandMin) / Spacing;
        // Land 40 wide makes 38.1 cells, so 39 cells and 40 corners, the last at 40.95 before its
        // shift.
        sites = new Site[(int)MathF.Ceiling(cells.X) + 1, (int)MathF.Ceiling(cells.Y) + 1];
        for (int x = 0; x < sites.GetLength(0); x++)
        for (int y = 0; y < sites.GetLength(1); y++)
        {
            // Breaks up the regular grid. It depends only on x and y, so a map measures the same
            // each time.
            var stray = Scatter.VectorAt(new(x, y, 0), seed: 1).XY * 0.27f;
            sites[x, y] = Measure(View.LandMin + (new Vector2(x, y) + stray) * Spacing);
        }
    }

    private Framing View => map.Plan.View;

    /// <summary>Triangles that cover the land, clockwise from above.</summary>
    public IEnumerable<Site[]> Facets() => Facets(sites);

    /// <summary>Splits each cell of a grid along its shorter diagonal.</summary>
    public static IEnumerable<Site[]> Facets(Site[,] sites)
    {
        for (int x = 1; x < sites.GetLength(0); x++)
        for (int y = 1; y < sites.GetLength(1); y++)
        {
            // The corners go round the cell, so the diagonals are a-c and b-d. Both ways of
            // splitting keep the same turning order, which decides the side a triangle faces.
            var (a, b, c, d) = (sites[x - 1, y - 1], sites[x - 1, y], sites[x, y], sites[x, y - 1]);
            bool rising = Vector2.Distance(a.Point, c.Point) < Vector2.Distance(b.Point, d.Point);
            yield return rising ? [a, b, c] : [a, b, d];
            yield return rising ? [a, c, d] : [b, c, d];
        }
    }

    /// <summary>A quick estimate for any point, good to a few tenths of a unit.</summary>
    public Site Near(Vector2 point)
    {
        // Stops short of the last corner so that x + 1 and row + 1 exist: 40 corners give 38.99,
        // hence 38 and 39. Points off the land get the values at its edge.
        var last = new Vector2(sites.GetLength(0), sites.GetLength(1)) - new Vector2(1.01f);
        var cell = Vector2.Clamp((point - View.LandMin) / Spacing, Vector2.Zero, last);
        var (x, y) = ((int)cell.X, (int)cell.Y);
        Site Row(int row) => Site.Lerp(sites[x, row], sites[x + 1, row], cell.X - x);
        // Blending ignores the corners' shifts, so the blended Point would be slightly off; the
        // one asked for replaces it.
        return Site.Lerp(Row(y), Row(y + 1), cell.Y - y) with { Point = point };
    }

    private static float Deepest(IEnumerable<Area> areas, Vector2 point) =>
        areas.Aggregate(Nowhere, (deepest, area) => MathF.Max(deepest, area.Depth(point)));

    private Site Measure(Vector2 point)
    {
        float fromCastle = Vector2.Distance(point, map.Plan.Castle) - CastleRadius;
        float fromBuildings = MathF.Min(spots.DistanceTo(point) - SpotRadius, fromCastle);
        float fromRoad = roads.DistanceTo(point) - RoadPlan.RoadHalfWidth;
        float room = MathF.Min(fromBuildings, fromRoad);

        float coast = Noise.Ragged(point, 3.6f, seed: 10);
        // The second term keeps lakes off roads and buildings: with room 0.2 and no coast noise,
        // the lake is at most -0.4, which is dry.
        float lake = MathF.Min(Deepest(map.Lakes, point) + coast, room - 0.6f + 0.3f * coast);
        // Rivers are held back by buildings but not by roads, so they may cross a road.
        float water = MathF.Max(lake, MathF.Min(Deepest(map.Rivers, point) + 0.55f * coast, fromBuildings - 0.3f));

        float crags = Noise.Ragged(point, 4, seed: 20) + 0.48f * Scatter.At(point.OnGround(), seed: 22);
        float cliff = MathF.Min(Deepest(map.Heights, point), MathF.Min(room - 1.4f, -water - 0.5f)) + 0.9f * crags;

        // The swell starts only where this exceeds 0: beyond 1.5 units from roads and buildings,
        // on dry land and outside level ground.
        float free = MathF.Min(MathF.Min(room - 1.5f, -water * 2), -Deepest(levelGround, point) * 2);
        float swell = map.Theme.Swell * Falloff.Between(0, 7, free) * (0.55f + 0.5f * Noise.Ragged(point, 5, seed: 30));
        // Cliff is capped again because the crags were added after the first limit: water of 0.3
        // forces it to -0.35 or less. Road negates distances to become a depth, and counts the
        // castle's surroundings as road too.
        return new Site(
            point,
            water,
            MathF.Min(cliff, -water - 0.05f),
            Road: 0.2f * Noise.At(point, 1.7f, seed: 40)
                + 0.13f * Scatter.At(point.OnGround(), seed: 41)
                - MathF.Min(fromRoad, fromCastle + 0.2f),
            Plot: Deepest(map.Plots.Select(plot => plot.Area), point) + 0.15f * coast,
            room,
            Patch: Noise.Ragged(point, 4.6f, seed: 50) - 0.14f,
            swell
        );
    }
}
