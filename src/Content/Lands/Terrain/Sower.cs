/*
 * Scatters growth by trial: Sow draws random centres, lets Odds accept or refuse each, then places
 * a clump around it, testing every member with Suits, HidesNothing and Take. The random sequence
 * and the taken cells carry over from one growth to the next, so earlier kinds claim ground first.
 * Sow is an iterator: nothing is drawn or claimed until its result is read, and reading it again
 * would sow more.
 */
namespace Zarvok2.Content;

/// <summary>Finds places for a theme's wild growth: each kind in its habitat, apart from the rest, hiding nothing.</summary>
/// <param name="reserved">Where nothing grows.</param>
public sealed class Sower(Framing view, Survey survey, Area[] reserved)
{
    private const int Variants = 3;

    /// <summary>How far outside the picture things still grow, for a drag past the edge.</summary>
    private const float Overscan = 5;

    /// <summary>The share of its radius within which a prop tolerates no other.</summary>
    private const float Elbow = 0.62f;
    private const float CellSize = 0.4f;

    /// <summary>
    /// The fixed seed repeats the same draws for the same map. Adding, removing or reordering a
    /// draw moves everything sown after it.
    /// </summary>
    private readonly Random random = new(1);
    private readonly HashSet<(int, int)> taken = [];

    public IEnumerable<(Stamp Stamp, Vector2 Point, float Turn, float Scale)> Sow(Growth growth)
    {
        var stamps = Enumerable.Range(0, Variants).Select(seed => new Stamp(growth.Shape(seed))).ToArray();
        var size = view.LandMax - view.LandMin;
        // Density counts attempts per 100 square units, not plants: land of 40 by 30 with density
        // 5 gets 60 attempts, some of which fail.
        for (int attempt = 0; attempt < size.X * size.Y * growth.Density / 100; attempt++)
        {
            var centre = view.LandMin + size * new Vector2(random.NextSingle(), random.NextSingle());
            if (
                !view.CanSee(centre, margin: Overscan)
                || random.NextSingle() >= Odds(growth.Habitat, survey.Near(centre))
            )
                continue;
            // A Clump of 6 tries 4 to 6 members, and a Clump of 1 exactly one.
            for (int member = 0, count = random.Next(growth.Clump / 2, growth.Clump) + 1; member < count; member++)
            {
                var stamp = stamps[random.Next(Variants)];
                float scale = growth.Scale * (member == 0 ? Between(0.9f, 1.2f) : Between(0.6f, 1));
                var offset = Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(Between(0, MathF.Tau)));
                // The first member stands at the centre, since the root of 0 is 0. The root keeps
                // the crowding about even further out: with a factor of 0.75, member 1 stands 0.75
                // away and member 4 stands 1.5 away.
                var point = centre + offset * MathF.Sqrt(member) * (0.25f + 1.25f * stamp.Radius * growth.Scale);
                float radius = stamp.Radius * scale;
                // Take must come last, because it claims cells when it succeeds; a prop refused
                // afterwards would leave its ground blocked.
                if (
                    Suits(growth.Habitat, survey.Near(point), radius)
                    && (stamp.IsFlat || HidesNothing(point, radius, stamp.Height * scale))
                    && Take(point, radius)
                )
                    yield return (stamp, point, Between(0, 360), scale);
            }
        }
    }

    /// <summary>
    /// Judges each member's own spot, while Odds judges the clump's centre, so a clump cannot spill
    /// into the wrong habitat. Wilds, Patches and Roadside share the last case.
    /// </summary>
    private static bool Suits(Habitat habitat, Site site, float radius) =>
        habitat switch
        {
            Habitat.Road => site.Road > radius * 0.7f && site.Water < -0.8f,
            Habitat.Water => site.Water > 0.55f + radius,
            Habitat.Shore => site.Water is > -1 and < 1.1f && site.Cliff < -0.2f,
            Habitat.CliffFoot => site.Water < -0.3f && site.Cliff < 0.2f,
            _ => site.Water < -0.4f && site.Plot < -radius / 2 && !Ground.IsCliffFace(site),
        };

    /// <summary>
    /// A result of 1 or more is accepted by every draw and 0 by none, as NextSingle stays below 1.
    /// Habitats not named here leave the choice to Suits.
    /// </summary>
    private float Odds(Habitat habitat, Site site) =>
        habitat switch
        {
            Habitat.Wilds => Falloff.Between(
                0.25f,
                0.9f,
                0.5f * site.Wildness + 0.4f * Noise.At(site.Point, 5, 60) + 0.5f * view.Border(site.Point)
            ),
            Habitat.Patches => site.Patch > 0.1f ? 1 : 0,
            Habitat.Roadside => site.Road is > -0.9f and < 0 ? 1 : 0,
            Habitat.Shore => site.Water is > -0.4f and < 0.6f ? 1 : 0,
            Habitat.CliffFoot => site.Cliff is > -0.7f and < 0.1f ? 1 : 0,
            _ => 1,
        };

    // Seen from 45 degrees above, a prop covers the ground behind it for about its own height.
    private bool HidesNothing(Vector2 point, float radius, float height) =>
        survey.Near(point).Room > radius * 0.7f
        && survey.Near(point + new Vector2(0, height * 0.6f)).Room > radius * 0.7f
        && survey.Near(point + new Vector2(0, height * 1.1f)).Room > -0.2f
        && !Array.Exists(
            reserved,
            area => area.Depth(point) > -radius / 2 || area.Depth(point + new Vector2(0, height * 0.7f)) > 0
        );

    /// <summary>
    /// Tests the prop's own cell alone, then claims a square around it, so the distance kept is set
    /// by whichever prop came first.
    /// </summary>
    private bool Take(Vector2 point, float radius)
    {
        // Radius 1 gives 1.55, cut to 1, and claims 3 by 3 cells; radius 0.5 gives 0 and claims a
        // single cell.
        int reach = (int)(radius * Elbow / CellSize);
        var (x, y) = (Maths.FloorToInt(point.X / CellSize), Maths.FloorToInt(point.Y / CellSize));
        if (taken.Contains((x, y)))
            return false;
        for (int across = -reach; across <= reach; across++)
        for (int ahead = -reach; ahead <= reach; ahead++)
            taken.Add((x + across, y + ahead));
        return true;
    }

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
