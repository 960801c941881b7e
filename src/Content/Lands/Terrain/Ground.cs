/*
 * Refines each facet of the survey by successive cuts and gives every piece its paint and height.
 * Water is cut first and parts wet from dry; dry land is cut by cliff, then road, and what is left
 * by plot and patch, so an earlier field wins over a later one. The cuts work on the plan alone,
 * and height is added only when a piece becomes a face. Contours and height formula therefore
 * share their constants and must change together.
 */
namespace Zarvok2.Content;

/// <summary>
/// Turns a survey into painted faces. Each facet is cut along the contours of water, cliff, road and patch, so all
/// their edges are crisp; and since height changes evenly between two contours, the pieces stay flat and meet.
/// </summary>
public sealed class Ground(MapDescription map)
{
    private const float TerraceWidth = 2.9f;
    private const float FaceWidth = 0.8f;
    private const float LedgeAt = 0.35f;
    private const float LedgeHeight = 0.58f;
    private const int Terraces = 3;

    /// <summary>Light thrown back by ground and water, which keeps steep faces from going black.</summary>
    private const float Bounce = 0.18f;

    /// <summary>
    /// Three levels for each terrace: foot, ledge and brink, so 0, 0.35, 0.8, then 2.9, 3.25, 3.7
    /// and so on. Bands therefore repeat in threes: level ground, lower wall, upper wall.
    /// </summary>
    private static readonly float[] CliffContours =
    [
        .. from terrace in Enumerable.Range(0, Terraces)
        from offset in new[] { 0, LedgeAt, FaceWidth }
        select terrace * TerraceWidth + offset,
    ];

    private static readonly float[] RoadContours = [-0.13f, 0, 0.3f];
    private static readonly float[] PlotContours = [0, 0.22f];
    private static readonly float[] PatchContours = [0, 0.26f];

    private readonly Theme theme = map.Theme;

    /// <summary>
    /// Used for the contour, the colour and the slope of the bank, which have to end at the same
    /// line.
    /// </summary>
    private float BankWidth => 0.2f + 0.2f * theme.Waters.Drop;

    /// <summary>Whether a site is on a wall of rock, or too near one for anything to stand on.</summary>
    public static bool IsCliffFace(Site site)
    {
        const float brink = 0.3f;
        // Adding the brink shifts the margin before a wall into the same remainder as the wall:
        // 2.7 gives 3.0 % 2.9 = 0.1 and counts, while 1.2 gives 1.5, over the limit of 1.4, and
        // does not. The upper bound stops a further wall from being found above the last terrace.
        return site.Cliff is > -brink and < Terraces * TerraceWidth - brink
            && (site.Cliff + brink) % TerraceWidth < FaceWidth + 2 * brink;
    }

    public IEnumerable<Face> Faces(Survey survey)
    {
        // Bands 0 and 1 are inland and shore; 2 is the bank, 3 the foam, and 4 to 6 ever deeper
        // water.
        float[] waterContours = [-0.28f, 0, BankWidth, BankWidth + 0.14f, BankWidth + 0.7f, BankWidth + 1.7f];
        foreach (var facet in survey.Facets())
        {
            // One value for the whole facet, so its pieces vary in tone together.
            float grain = Scatter.At((facet[0].Point + facet[1].Point + facet[2].Point).OnGround(), seed: 2);
            foreach (var (band, piece) in Cut(facet, site => site.Water, waterContours))
            foreach (var face in band < 2 ? Dry(piece, grain, isShore: band == 1) : [Wet(piece, band - 2, grain)])
                yield return face;
        }
    }

    /// <summary>Cuts a polygon at rising levels of a field. Band 0 lies below the first level.</summary>
    public static IEnumerable<(int Band, Site[] Piece)> Cut(Site[] polygon, Func<Site, float> field, float[] levels)
    {
        // Levels must rise, since each round keeps only what lies above the last.
        for (int band = 0; band < levels.Length; band++)
        {
            var below = Clip(polygon, field, levels[band], side: -1);
            if (below.Length > 0)
                yield return (band, below);
            // Clip hands back the same array when nothing is cut off, so this comparison of
            // references means that nothing is left above.
            if (below == polygon)
                yield break;
            polygon = Clip(polygon, field, levels[band], side: 1);
        }
        if (polygon.Length > 0)
            yield return (levels.Length, polygon);
    }

    /// <summary>
    /// Keeps the part of a polygon on one side of a level: above for side 1, below for -1. Corners
    /// on the level count as inside for both.
    /// </summary>
    private static Site[] Clip(Site[] polygon, Func<Site, float> field, float level, int side)
    {
        int inside = 0;
        foreach (var site in polygon)
            inside += (field(site) - level) * side >= 0 ? 1 : 0;
        if (inside == 0 || inside == polygon.Length)
            return inside == 0 ? [] : polygon;

        var kept = new List<Site>();
        for (int i = 0; i < polygon.Length; i++)
        {
            var (here, next) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (from, to) = ((field(here) - level) * side, (field(next) - level) * side);
            if (from >= 0)
                kept.Add(here);
            // An edge that changes sides gains a corner where the field meets the level: 0.2 and
            // -0.3 give 0.2 / 0.5 = 0.4 of the way. The signs differ, so the divisor is not zero.
            // Later cuts read the other fields of this new site.
            if (from >= 0 != to >= 0)
                kept.Add(Site.Lerp(here, next, from / (from - to)));
        }
        return [.. kept];
    }

    /// <summary>
    /// The band counts from the water's edge. The bank blends from corner to corner; foam and open
    /// water have one paint for each band, with the deep share at 0, 0.5 and 1.
    /// </summary>
    private Face Wet(Site[] piece, int band, float grain)
    {
        var waters = theme.Waters;
        if (band == 0)
            return Painted(
                piece,
                site => waters.Bank.Mixed(waters.Foot, site.Water / BankWidth) with { Glow = 2 * Bounce },
                0.07f * grain
            );
        var paint = band == 1 ? waters.Foam : waters.Shallow.Mixed(waters.Deep, (band - 2) / 2f);
        return Painted(piece, _ => paint, 0.02f * grain);
    }

    private IEnumerable<Face> Dry(Site[] polygon, float grain, bool isShore)
    {
        foreach (var (band, piece) in Cut(polygon, site => site.Cliff, CliffContours))
        {
            // Remainders 1 and 2 are walls, and 0 is level ground. Level bands are 0, 3, 6 and 9,
            // so each terrace is 0.075 lighter than the one below.
            if (band % 3 != 0)
            {
                var rock = (band % 3 == 1 ? theme.LowerCliff : theme.Cliff) with { Glow = Bounce };
                yield return Painted(piece, _ => rock, 0.09f * grain);
                continue;
            }
            foreach (var (part, paint) in Surfaces(piece, isShore))
                yield return Painted(part, site => paint(site).Lighter(0.025f * band), 0.02f * grain);
        }
    }

    private IEnumerable<(Site[] Piece, Func<Site, Paint> Paint)> Surfaces(Site[] polygon, bool isShore)
    {
        foreach (var (lane, piece) in Cut(polygon, site => site.Road, RoadContours))
        {
            // A road runs over the shore unchanged, and the shore hides plots and patches.
            if (lane > 0)
                yield return (piece, _ => Road(lane));
            else if (isShore)
                yield return (piece, site => Turf(site, 0).Mixed(theme.Waters.Bank, 0.45f));
            else
                foreach (var surface in Fields(piece))
                    yield return surface;
        }
    }

    private IEnumerable<(Site[] Piece, Func<Site, Paint> Paint)> Fields(Site[] polygon)
    {
        foreach (var (depth, piece) in Cut(polygon, site => site.Plot, PlotContours))
        {
            if (depth > 0)
            {
                // The plot reaching deepest round the first corner colours the whole piece. A
                // depth above 0 presupposes that the map has a plot.
                var paint = map.Plots.MaxBy(plot => plot.Area.Depth(piece[0].Point))!.Paint;
                yield return (piece, site => depth == 1 ? paint.Mixed(Turf(site, 0), 0.4f) : paint);
                continue;
            }
            foreach (var (drift, part) in Cut(piece, site => site.Patch, PatchContours))
                yield return (part, site => Turf(site, drift));
        }
    }

    /// <summary>
    /// Lane 1 is the verge outside the road, 2 its edge and 3 the middle, in the order of
    /// RoadContours.
    /// </summary>
    private Paint Road(int lane) =>
        lane switch
        {
            1 => theme.Ground.Mixed(theme.Road, 0.3f).Darker(0.1f),
            2 => theme.Road.Mixed(theme.Waters.Bank, 0.14f),
            _ => theme.Road,
        };

    /// <summary>
    /// Drift 0, 1 or 2 mixes in none, half or all of the patch colour, and weakens the pull of the
    /// wilds from 0.85 to 0.55.
    /// </summary>
    private Paint Turf(Site site, int drift) =>
        theme.Ground.Mixed(theme.Patches, drift / 2f).Mixed(theme.Wilds, site.Wildness * (0.85f - 0.15f * drift));

    private Face Painted(Site[] piece, Func<Site, Paint> paint, float grain) =>
        new(
            Array.ConvertAll(piece, site => new Corner(site.Point.ToWorld(Height(site)), paint(site).Times(1 + grain)))
        );

    /// <summary>
    /// Sinks by the full drop across the bank and climbs one cliff height for each terrace passed.
    /// The lower wall takes 0.58 of that climb over 0.35, the upper the rest over 0.45: 0.35 into a
    /// terrace gives 0.58, and 0.8 gives 1. The slope changes only at the contours, which keeps the
    /// pieces between them flat.
    /// </summary>
    private float Height(Site site)
    {
        float height = site.Swell - theme.Waters.Drop * Maths.InverseLerp(0, BankWidth, site.Water);
        for (int terrace = 0; terrace < Terraces; terrace++)
        {
            float into = site.Cliff - terrace * TerraceWidth;
            float lower = Maths.InverseLerp(0, LedgeAt, into);
            height += theme.CliffHeight * float.Lerp(Maths.InverseLerp(LedgeAt, FaceWidth, into), lower, LedgeHeight);
        }
        return height;
    }
}
