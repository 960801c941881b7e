/*
 * Builds a map's still scenery entirely within its constructor, on top of the tiles and heights
 * that Scenery keeps. The ground goes first, because SetDown reads the height under each prop from
 * it. Finish goes last, because it bakes shadows from the meshes gathered so far and then strips
 * the faces that the eyes cannot see.
 */
namespace Zarvok2.Content;

/// <summary>All the still scenery of a battle's map.</summary>
public sealed class Landscape : Scenery
{
    public const float TileSize = 6;

    private const float CellsPerUnit = 7;

    public Landscape(MapDescription map)
        : base(map.Plan.View.LandMin, map.Plan.View.LandMax, TileSize, CellsPerUnit)
    {
        var placed = map
            .Props.Concat(map.EntryCovers)
            .Select(prop => (Stamp: new Stamp(prop.Shape()), Prop: prop))
            .ToList();
        // The survey damps the ground's swell around these areas and the sower keeps growth off
        // them, so both get the same list. A feature without Room reserves nothing.
        Area[] reserved =
        [
            .. placed.Select(each => Footprint(each.Stamp, each.Prop)),
            .. map.Features.Where(each => each.Room > 0).Select(each => Area.Oval(each.At, each.Room, each.Room)),
        ];
        var survey = new Survey(map, reserved);
        LayGround(new Ground(map).Faces(survey));

        foreach (var (stamp, prop) in placed)
            SetDown(stamp, prop.At.ToVector(), prop.Turn, prop.Scale);
        foreach (var bridge in Bridges.Of(map, survey))
            AddDeck(bridge);
        var sower = new Sower(map.Plan.View, survey, reserved);
        // Sow runs lazily and remembers the places it has given out, so the theme's order decides
        // which growth picks first.
        foreach (var (stamp, point, turn, scale) in map.Theme.Growth.SelectMany(sower.Sow))
            SetDown(stamp, point, turn, scale, TintVariation);

        // The castle's mesh is handed over to cast its shadow and joins no tile.
        Finish(
            map.Theme.Light,
            map.Theme.Shade,
            point => Gloom(point, map.Plan.View),
            map.Plan.View.Eyes,
            Castle(map.Plan)
        );
    }

    /// <summary>Thin cloud, and a dusk that gathers toward the border and draws the eye to the field.</summary>
    private static float Gloom(Vector2 point, Framing view) =>
        0.4f * Falloff.Between(0, 0.7f, Noise.At(point, 6, seed: 70)) + 0.6f * view.Border(point);

    private static Area Footprint(Stamp stamp, Prop prop)
    {
        var size = stamp.Mesh.Bounds.Size * prop.Scale;
        return Area.Oblong(prop.At, size.X, size.Z, prop.Turn);
    }

    private static Mesh Castle(RoadPlan plan)
    {
        var mesh = new Mesh();
        mesh.Append(
            CastleFigure.Stonework.Value,
            Placement(plan.Castle.ToWorld(), plan.CastleFacing.ToYaw(), CastleTemplate.Scale)
        );
        return mesh;
    }
}
