/*
 * Builds the whole still land in its constructor, in the plan's units. The chart is surveyed on a
 * jittered grid of sites; the ground is laid from the facets between them, together with the ways
 * and the landmarks' floors, and then bridges, landmarks, peaks and plants are added. Finish comes
 * last, when every shape is in. Variety is drawn from positions, indexes and fixed seeds, not from
 * a random generator with state.
 */
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>All that stands still on the continent: its ground, roads, mountains, woods and landmarks.</summary>
public sealed class ContinentScenery : Scenery
{
    public const float TileSize = 10;

    private const float CellsPerUnit = 4;

    /// <summary>Between the surveyed points, which are also where things may grow.</summary>
    private const float Spacing = 1.35f;
    private const int Variants = 4;
    /// <summary>
    /// The plan's diagonal, about 250, is only 0.0025 of this, so the direction to an eye hardly
    /// changes across the land and four eyes can stand for every camera position.
    /// </summary>
    private const float FarAway = 1e5f;

    private static readonly Color ShadowTint = Color.Hex(0x8490BC);

    /// <summary>
    /// Plants of one kind and variant share a stamp. The key compares the delegate itself, so a
    /// province must hold on to its functions and not make new ones for each site.
    /// </summary>
    private readonly Dictionary<(Func<int, Shape> Kind, int Variant), Stamp> stamps = [];

    public ContinentScenery()
        : base(Geography.Min, Geography.Max, TileSize, CellsPerUnit)
    {
        var chart = new Chart();
        var sites = SurveyAll(chart);
        bool IsDry(Vector2 point) => chart.Survey(point).Water < -0.1f;
        // Made into a list because it is walked twice, for floors and for the rest; a lazy query
        // would build every landmark again.
        var landmarks = Geography
            .Venues.Select(venue => venue.Landmark().Warped(VenueModels.Leaning).At(venue.At.ToWorld()))
            .ToList();
        // The last of the chart's ways is the main road. It is wider than the lanes and lies 0.02
        // higher, so its earth covers theirs where they meet.
        LayGround(
            Survey
                .Facets(sites)
                .SelectMany(Relief.Faces)
                .Concat(chart.Ways[..^1].SelectMany(lane => Relief.Way(lane, 0.45f, 0.03f, IsDry)))
                .Concat(Relief.Way(chart.Ways[^1], 0.7f, 0.05f, IsDry))
                .Concat(landmarks.SelectMany(landmark => landmark.Where(IsFloor).Faces).Select(WornIn))
        );
        AddBridges(chart.Ways[^1], IsDry);

        foreach (var landmark in landmarks)
            Add(landmark.Where(face => !IsFloor(face)));
        foreach (var (seed, (place, radius)) in Geography.Peaks.Index())
            AddPeak(place.ToVector(), radius, seed);
        foreach (var site in sites)
            Sow(site);
        Finish(Continent.Light, ShadowTint, _ => 0, Eyes());
    }

    private static Site[,] SurveyAll(Chart chart)
    {
        // The casts round down: 172 by 182 at 1.35 apart gives 127 by 134 sites.
        var size = (Geography.Max - Geography.Min) / Spacing;
        var sites = new Site[(int)size.X, (int)size.Y];
        for (var x = 0; x < sites.GetLength(0); x++)
        for (var y = 0; y < sites.GetLength(1); y++)
        {
            var nudge = 0.3f * Scatter.VectorAt(V(x, y, 0), seed: 1).XY;
            sites[x, y] = chart.Survey(Geography.Min + (new Vector2(x + 0.5f, y + 0.5f) + nudge) * Spacing);
        }
        return sites;
    }

    /// <summary>The camera goes everywhere but never turns: it looks from between the corners of its view.</summary>
    private static Vector3[] Eyes() =>
        [
            .. from x in new[] { -0.5f, 0.5f }
            from y in new[] { -0.28f, 0.28f }
            select WorldMapScene.Facing * V(x, y, -1) * FarAway,
        ];

    /// <summary>A landmark's floor belongs to the ground, on which the shadows fall.</summary>
    private static bool IsFloor(Face face) =>
        face.Normal.Y > 0.99f
        && Array.TrueForAll(face.Corners, corner => corner is { Point.Y: > 0 and < 0.04f, Paint.Glow: < 1 });

    private static Face WornIn(Face floor) =>
        floor.Map(corner =>
            corner with
            {
                Paint = corner.Paint.Mixed(Chart.PaintAt(corner.Point.ToPlan(), province => province.Ground), 0.25f),
            }
        );

    private void AddBridges(Vector2[] road, Func<Vector2, bool> isDry)
    {
        for (var from = 0; from + 1 < road.Length; from++)
        {
            if (!isDry(road[from]) || isDry(road[from + 1]))
                continue;
            // With point 4 dry, 5 and 6 wet and 7 dry, one bridge runs from 4 to 7, just where
            // Relief.Way leaves out its strips. The road must come back to dry ground after each
            // crossing.
            var span = Array.Find(road[(from + 1)..], point => isDry(point)) - road[from];
            Add(VenueModels.Bridge(span.Length() + 0.5f).Turned(0, span.ToYaw()).At((road[from] + span / 2).ToWorld()));
        }
    }

    private void AddPeak(Vector2 point, float radius, int seed)
    {
        var province = Chart.ProvinceAt(point);
        var isHot = province == Province.Ashes || province == Province.Blight || province == Province.Quarry;
        var peak = Woodland.Peak(
            province.Cliff.Mixed(0x9490B0, isHot ? 0.2f : 0.65f),
            isHot ? province.Cliff.Lighter(0.25f) : 0xF6FAFF,
            seed
        );
        // The lean is warped in after the turn, so all peaks lean the same way; SetDown therefore
        // gets a turn of 0.
        SetDown(new Stamp(peak.Scaled(1, 1.6f, 1).Turned(0, 47 * seed).Warped(VenueModels.Leaning)), point, 0, radius);
    }

    private void Sow(Site site)
    {
        var point = site.Point;
        var (luck, pick, turn) = (Chance(point, 1), Chance(point, 2), Chance(point, 3));
        if (site.Water > -0.8f || site.Room < 0.2f || Relief.IsCliffFace(site) || IsUnderPeak(point))
            return;

        var province = Chart.ProvinceAt(point);
        // A Wooded of 0.55 adds nothing; 0.9 adds 0.525 and 0.2 takes that much away. Open room
        // adds up to 0.54.
        var thickness =
            Noise.At(point, 6.5f, seed: 20) + 1.5f * (province.Wooded - 0.55f) + 0.03f * Math.Clamp(site.Room, 0, 18);
        // One draw decides both: in a thick wood, luck below 0.72 is a tree, 0.88 or more is
        // scrub, and between them the site stays bare.
        var isTree = site.Room > 0.6f && luck < (thickness > 0 ? 0.72f : 0.025f);
        if (!isTree && luck < 0.88f)
            return;
        // The remainder matters when pick is exactly 1: 4 % 4 gives variant 0 and not a fifth one.
        var key = (Kind: isTree ? province.Tree : province.Scrub, Variant: (int)(pick * Variants) % Variants);
        if (!stamps.TryGetValue(key, out var stamp))
            stamps[key] = stamp = new Stamp(key.Kind(key.Variant));
        SetDown(stamp, point, (isTree ? 360 : 70) * (turn - 0.5f), 0.75f + 0.4f * Chance(point, 4), TintVariation);
    }

    private static float Chance(Vector2 point, int seed) => (Scatter.At(point.OnGround(), 30 + seed) + 1) / 2;

    private static bool IsUnderPeak(Vector2 point) =>
        Array.Exists(Geography.Peaks, peak => Vector2.Distance(peak.At.ToVector(), point) < peak.Radius * 0.9f);
}
