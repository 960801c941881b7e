/*
 * Works from three values of a surveyed site: Water, which is negative on land, Cliff, which grows
 * into an upland, and Patch. Faces cuts each facet along the water contours, hands the inland part
 * to Inland to be cut by Cliff and then by Patch, and paints every piece through Painted. Height
 * uses the same widths as the contours, so slopes begin and end exactly on the cuts. Way is
 * separate and lays flat strips, which is why ground under a road must be at 0.
 */
namespace Zarvok2.Content;

/// <summary>Turns the chart into painted faces: shallows, shore, ground, terraces and roads.</summary>
public static class Relief
{
    /// <summary>The land is level at 0 wherever a road or a venue is.</summary>
    public const float SeaLevel = -0.8f;

    /// <summary>The open sea, which is not drawn: it is the camera's background.</summary>
    public static readonly Color DeepSea = Color.Hex(0x2678C0);

    private const float BankWidth = 0.4f;
    private const float FaceWidth = 0.55f;
    private const float TerraceWidth = 2.2f;
    private const float TerraceHeight = 1.15f;

    /// <summary>Light thrown back by ground and water, which keeps steep faces from going black.</summary>
    private const float Bounce = 0.3f;

    private static readonly Paint Sand = 0xF2DFA8;
    private static readonly Paint Earth = 0xF8D494;
    private static readonly Paint Foam = 0xF0FCFF;
    private static readonly Paint Shallows = 0x5CD0DC;

    /// <summary>The strand, the bank, the foam, and then ever deeper water.</summary>
    private static readonly float[] WaterContours = [-0.45f, 0, BankWidth, 0.58f, 1.7f, 3.4f, 5.8f, 9];
    /// <summary>
    /// Cuts into level ground, lower face, terrace, upper face and top, so the odd bands are the
    /// faces.
    /// </summary>
    private static readonly float[] CliffContours = [0, FaceWidth, TerraceWidth, TerraceWidth + FaceWidth];
    private static readonly float[] PatchContours = [0, 0.25f];

    /// <summary>
    /// Wider than the faces themselves, to keep plants off their edges: Cliff from -0.5 to 0.9 and
    /// from 1.8 to 3.1. A site at 1.3, in the middle of the terrace, is free.
    /// </summary>
    public static bool IsCliffFace(Site site) =>
        site.Cliff is > -0.5f and < FaceWidth + 0.35f or > TerraceWidth - 0.4f and < TerraceWidth + FaceWidth + 0.35f;

    public static IEnumerable<Face> Faces(Site[] facet)
    {
        // Taken once for the whole facet, so pieces cut from it differ by band and not by chance.
        var grain = Scatter.At((facet[0].Point + facet[1].Point + facet[2].Point).OnGround(), seed: 2);
        foreach (var (band, piece) in Ground.Cut(facet, site => site.Water, WaterContours))
        {
            if (band == 0)
            {
                foreach (var face in Inland(piece, grain))
                    yield return face;
            }
            else if (band < WaterContours.Length)
                yield return Painted(piece, Shore(band), (band == 2 ? 0.08f : 0.012f) * grain);
        }
    }

    /// <summary>A strip of trodden earth with a darker, ragged verge. It breaks off over water.</summary>
    public static IEnumerable<Face> Way(Vector2[] way, float halfWidth, float height, Func<Vector2, bool> isDry)
    {
        Corner Edge(int i, float reach, float lift, float worn)
        {
            // The direction runs from the point before to the point after, held to the ends of the
            // way. Neighbouring strips thus work out the same corners at a shared point and leave
            // no gap.
            var along = (way[Math.Min(i + 1, way.Length - 1)] - way[Math.Max(i - 1, 0)]).Normalized;
            var point =
                way[i] + new Vector2(-along.Y, along.X) * reach * (1 + 0.16f * Scatter.At(way[i].OnGround(reach), 4));
            var earth = Chart.PaintAt(way[i], province => province.Ground).Mixed(Earth, worn);
            return new(point.ToWorld(height + lift), worn < 0.5f ? earth.Darker(0.12f) : earth);
        }
        Face Strip(int i, float reach, float lift, float worn) =>
            new([
                Edge(i, -reach, lift, worn),
                Edge(i, reach, lift, worn),
                Edge(i + 1, reach, lift, worn),
                Edge(i + 1, -reach, lift, worn),
            ]);

        for (var i = 0; i + 1 < way.Length; i++)
        {
            if (!isDry(way[i]) || !isDry(way[i + 1]))
                continue;
            yield return Strip(i, halfWidth + 0.16f, 0, worn: 0.4f);
            yield return Strip(i, halfWidth, 0.04f, worn: 0.84f);
        }
    }

    /// <summary>
    /// Bands 4 to 7 blend from Shallows toward DeepSea by 0, 0.48, 0.68 and 0.83. What lies past
    /// the last contour is not drawn by Faces.
    /// </summary>
    private static Func<Vector2, Paint> Shore(int band) =>
        band switch
        {
            1 => point => Chart.PaintAt(point, province => province.Ground.Mixed(Sand, 0.45f)),
            2 => point => Rock(point, 0.1f),
            3 => _ => Foam.Glowing,
            _ => _ => Shallows.Mixed(DeepSea, MathF.Sqrt((band - 4) / 4f) * 0.96f).Glowing,
        };

    private static IEnumerable<Face> Inland(Site[] polygon, float grain)
    {
        foreach (var (band, piece) in Ground.Cut(polygon, site => site.Cliff, CliffContours))
        {
            if (band % 2 == 1)
            {
                yield return Painted(piece, point => Rock(point, band == 1 ? 0.1f : 0), 0.1f * grain);
                continue;
            }
            // Drift is 0, 1 or 2, so the second colour comes in by none, half or all.
            foreach (var (drift, part) in Ground.Cut(piece, site => site.Patch, PatchContours))
                yield return Painted(part, point => Turf(point, drift / 2f).Lighter(0.03f * band), 0.022f * grain);
        }
    }

    private static Paint Turf(Vector2 point, float patched) =>
        Chart.PaintAt(point, province => province.Ground.Mixed(province.Patches, patched));

    private static Paint Rock(Vector2 point, float darker) =>
        Chart.PaintAt(point, province => province.Cliff).Darker(darker) with
        {
            Glow = Bounce,
        };

    private static Face Painted(Site[] piece, Func<Vector2, Paint> paint, float grain) =>
        new(
            Array.ConvertAll(
                piece,
                site => new Corner(site.Point.ToWorld(Height(site)), paint(site.Point).Times(1 + grain))
            )
        );

    /// <summary>
    /// Each term must stay within 0 to 1 times its height. Water of 0.2 gives -0.4; Cliff of 0.55
    /// gives 1.15, and 2.75 or more gives 2.3.
    /// </summary>
    private static float Height(Site site) =>
        SeaLevel * Maths.InverseLerp(0, BankWidth, site.Water)
        + TerraceHeight * Maths.InverseLerp(0, FaceWidth, site.Cliff)
        + TerraceHeight * Maths.InverseLerp(0, FaceWidth, site.Cliff - TerraceWidth);
}
