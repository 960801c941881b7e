using System.Runtime.InteropServices;

namespace Zarvok2.Content;

/// <summary>Ground and the still things on it, merged into square tiles that the camera can cull.</summary>
/// <param name="cellsPerUnit">How finely heights and shadows are kept.</param>
public abstract class Scenery(Vector2 min, Vector2 max, float tileSize, float cellsPerUnit)
{
    protected const float TintVariation = 0.07f;

    private readonly Dictionary<(int X, int Y, bool IsGround), Mesh> tiles = [];
    private readonly Raster heights = new(min, max, cellsPerUnit, Shadows.Abyss);

    /// <summary>What is walked on above the ground, such as bridges: one mesh, since there is little of it.</summary>
    public Mesh Decks { get; private set; } = new();

    /// <summary>The baked shadows, for the ground's tiles.</summary>
    public Texture Shade { get; private set; } = null!;

    public static (int X, int Y) TileOf(Vector2 point, float size) =>
        (Maths.FloorToInt(point.X / size), Maths.FloorToInt(point.Y / size));

    /// <summary>The height of the ground or the water; <see cref="Shadows.Abyss"/> where there is neither.</summary>
    public float HeightAt(Vector2 point) => heights[point];

    public Mesh? Find(int x, int y, bool isGround) => tiles.GetValueOrDefault((x, y, isGround));

    /// <summary>Adds a shape that is already in its place.</summary>
    protected void Add(Shape shape) =>
        Tile(shape.Bounds.Center.ToPlan(), isGround: false).Append(shape.ToMesh(), Matrix4x4.Identity);

    /// <summary>Adds a shape that is already in its place and that fighters walk on.</summary>
    protected void AddDeck(Shape shape) => Decks.Append(shape.ToMesh(), Matrix4x4.Identity);

    /// <summary>Bakes the shadows, also those of meshes drawn elsewhere, and drops what none of the eyes can see.</summary>
    protected void Finish(Lighting light, Color shade, Func<Vector2, float> gloom, Vector3[] eyes, params Mesh[] others)
    {
        Shade = Shadows.Bake(heights, [.. tiles.Values, Decks, .. others], light, shade, gloom);
        foreach (var (key, mesh) in tiles.ToList())
            tiles[key] = FacingTheCamera(mesh, eyes);
        Decks = FacingTheCamera(Decks, eyes);
    }

    protected static Matrix4x4 Placement(Vector3 position, float turn, float scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateRotationY(turn * Maths.DegToRad)
        * Matrix4x4.CreateTranslation(position);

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
        seen.Vertices.TrimExcess();
        seen.Indices.TrimExcess();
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

    protected void LayGround(IEnumerable<Face> faces)
    {
        foreach (var tile in faces.GroupBy(face => TileOf(face.Corners[0].Point.ToPlan(), tileSize)))
        {
            var mesh = tiles[(tile.Key.X, tile.Key.Y, true)] = new Shape(tile).ToMesh(faceVariation: 0);
            foreach (ref var vertex in mesh.VertexSpan)
                vertex.Uv = heights.UvOf(vertex.Position.ToPlan());
            heights.Raise(mesh);
        }
    }

    protected void SetDown(Stamp stamp, Vector2 point, float turn, float scale, float variation = 0)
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
        var (x, y) = TileOf(point, tileSize);
        return Find(x, y, isGround) ?? (tiles[(x, y, isGround)] = new Mesh());
    }
}
