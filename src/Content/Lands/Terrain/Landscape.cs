using System.Runtime.InteropServices;

namespace Zarvok2.Content;

/// <summary>All the still scenery of a map, merged into square tiles that the camera can cull.</summary>
public sealed class Landscape
{
    public const float TileSize = 6;

    private const float TintVariation = 0.07f;

    private readonly Dictionary<(int X, int Y, bool IsGround), Mesh> tiles = [];
    private readonly Raster heights;

    public Landscape(MapDescription map)
    {
        var placed = map.Props.Select(prop => (Stamp: new Stamp(prop.Shape()), Prop: prop)).ToList();
        Area[] reserved =
        [
            .. placed.Select(each => Footprint(each.Stamp, each.Prop)),
            .. map.Features.Where(each => each.Room > 0).Select(each => Area.Oval(each.At, each.Room, each.Room)),
        ];
        var survey = new Survey(map, reserved);
        heights = new Raster(map.Plan.View, Shadows.Abyss);
        LayGround(new Ground(map).Faces(survey));

        foreach (var (stamp, prop) in placed)
            SetDown(stamp, prop.At.ToVector(), prop.Turn, prop.Scale);
        foreach (var bridge in Bridges.Of(map, survey))
            Tile(bridge.Bounds.Center.ToPlan(), isGround: false).Append(bridge.ToMesh(), Matrix4x4.Identity);
        var sower = new Sower(map.Plan.View, survey, reserved);
        foreach (var (stamp, point, turn, scale) in map.Theme.Growth.SelectMany(sower.Sow))
            SetDown(stamp, point, turn, scale, TintVariation);

        Shade = Shadows.Bake(map, heights, [.. tiles.Values, Castle(map.Plan)]);
        foreach (var (key, mesh) in tiles.ToList())
            tiles[key] = FacingTheCamera(mesh, map.Plan.View.Eyes);
    }

    /// <summary>The baked shadows, for the ground's tiles.</summary>
    public Texture Shade { get; }

    public static (int X, int Y) TileOf(Vector2 point) =>
        (Maths.FloorToInt(point.X / TileSize), Maths.FloorToInt(point.Y / TileSize));

    /// <summary>The height of the ground or the water; <see cref="Shadows.Abyss"/> where there is neither.</summary>
    public float HeightAt(Vector2 point) => heights[point];

    public Mesh? Find(int x, int y, bool isGround) => tiles.GetValueOrDefault((x, y, isGround));

    private static Area Footprint(Stamp stamp, Prop prop)
    {
        var size = stamp.Mesh.Bounds.Size * prop.Scale;
        return Area.Oblong(prop.At, size.X, size.Z, prop.Turn);
    }

    private static Matrix4x4 Placement(Vector3 position, float turn, float scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateRotationY(turn * Maths.DegToRad)
        * Matrix4x4.CreateTranslation(position);

    private static Mesh Castle(RoadPlan plan)
    {
        var mesh = new Mesh();
        mesh.Append(
            CastleFigure.Stonework.Value,
            Placement(plan.Castle.ToWorld(), plan.CastleFacing.ToYaw(), CastleTemplate.Scale)
        );
        return mesh;
    }

    /// <summary>The camera never turns and hardly moves, so nearly half of all faces can never be seen.</summary>
    private static Mesh FacingTheCamera(Mesh mesh, Vector3[] eyes)
    {
        var seen = new Mesh();
        var renumbered = new int?[mesh.Vertices.Count];
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            if (!FacesAny(mesh.Vertices[mesh.Indices[i]], eyes))
                continue;
            foreach (int corner in CollectionsMarshal.AsSpan(mesh.Indices).Slice(i, 3))
                seen.Indices.Add(renumbered[corner] ??= seen.Add(mesh.Vertices[corner]));
        }
        return seen;
    }

    private static bool FacesAny(in Vertex corner, Vector3[] eyes)
    {
        foreach (var eye in eyes)
        {
            if (Vector3.Dot(corner.Normal, eye - corner.Position) > 0)
                return true;
        }
        return false;
    }

    private void LayGround(IEnumerable<Face> faces)
    {
        foreach (var tile in faces.GroupBy(face => TileOf(face.Corners[0].Point.ToPlan())))
        {
            var mesh = tiles[(tile.Key.X, tile.Key.Y, true)] = new Shape(tile).ToMesh(faceVariation: 0);
            foreach (ref var vertex in mesh.VertexSpan)
                vertex.Uv = heights.UvOf(vertex.Position.ToPlan());
            heights.Raise(mesh);
        }
    }

    private void SetDown(Stamp stamp, Vector2 point, float turn, float scale, float variation = 0)
    {
        var tile = Tile(point, isGround: stamp.IsFlat);
        int first = tile.Vertices.Count;
        tile.Append(stamp.Mesh, Placement(point.ToWorld(heights[point]), turn, scale));

        // Lighter ones lean to yellow and darker ones to blue.
        float shift = variation * Scatter.At(point.OnGround(), seed: 3);
        var tint = new Color(1 + 1.5f * shift, 1 + shift, 1 + 0.2f * shift);
        foreach (ref var vertex in tile.VertexSpan[first..])
            (vertex.Color, vertex.Uv) = ((Color)vertex.Color * tint, heights.UvOf(vertex.Position.ToPlan()));
    }

    private Mesh Tile(Vector2 point, bool isGround)
    {
        var (x, y) = TileOf(point);
        return Find(x, y, isGround) ?? (tiles[(x, y, isGround)] = new Mesh());
    }
}
