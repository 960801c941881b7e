using System.Runtime.InteropServices;

namespace Zarvok2.Engine;

/// <summary>Indexed triangles. The front of a triangle (a, b, c) is the side that cross(b - a, c - a) points to.</summary>
public sealed class Mesh : IShared
{
    private Bounds? bounds;

    public Mesh() => Vertices = [];

    private Mesh(List<Vertex> vertices) => Vertices = vertices;

    public List<Vertex> Vertices { get; }
    public List<int> Indices { get; } = [];

    /// <summary>Grows with every edit, so that a copy on the graphics card can tell when it is stale.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Count / 3;

    /// <summary>The vertices, for editing in place. Call <see cref="Changed"/> afterwards.</summary>
    public Span<Vertex> VertexSpan => CollectionsMarshal.AsSpan(Vertices);

    public Bounds Bounds => bounds ??= Measure();

    /// <summary>A white square of side 1 in the x-y plane, centred on the origin and facing -z.</summary>
    public static Mesh Square { get; } = BuildSquare();

    /// <summary>Reports an edit made directly to the lists. The methods of this class do so themselves.</summary>
    public void Changed()
    {
        Version++;
        bounds = null;
    }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Changed();
    }

    /// <summary>Appends a vertex and returns its index.</summary>
    public int Add(in Vertex vertex)
    {
        Vertices.Add(vertex);
        Changed();
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
        Changed();
    }

    /// <summary>Two triangles over four corners given in order around the rim.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => AddQuad(Add(a), Add(b), Add(c), Add(d));

    /// <summary>Merges another mesh into this one, so that both are drawn at once.</summary>
    public void Append(Mesh other, in Matrix4x4 placement)
    {
        int first = Vertices.Count;
        var normals = placement.ForNormals();
        foreach (var source in other.VertexSpan)
        {
            var vertex = source;
            vertex.Position = Vector3.Transform(source.Position, placement);
            vertex.Normal = Vector3.TransformNormal(source.Normal, normals).Normalized;
            Vertices.Add(vertex);
        }

        int swap = placement.Mirrors() ? 1 : 0;
        var indices = other.Indices;
        for (int i = 0; i < indices.Count; i += 3)
            AddTriangle(first + indices[i], first + indices[i + 1 + swap], first + indices[i + 2 - swap]);
        Changed();
    }

    /// <summary>A mesh with triangles of its own over this one's vertices, which it shares as they change.</summary>
    internal Mesh OverSameVertices() => new(Vertices);

    public Mesh Copy()
    {
        var copy = new Mesh();
        copy.Vertices.AddRange(Vertices);
        copy.Indices.AddRange(Indices);
        return copy;
    }

    /// <summary>Gives each vertex the mean direction of its triangles: flat shading where they share no vertices.</summary>
    public void RecalculateNormals()
    {
        var vertices = VertexSpan;
        foreach (ref var vertex in vertices)
            vertex.Normal = Vector3.Zero;
        for (int i = 0; i < Indices.Count; i += 3)
        {
            ref var a = ref vertices[Indices[i]];
            ref var b = ref vertices[Indices[i + 1]];
            ref var c = ref vertices[Indices[i + 2]];
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            a.Normal += normal;
            b.Normal += normal;
            c.Normal += normal;
        }

        // Not the usual safe normalisation: its threshold would zero the normals of small triangles.
        foreach (ref var vertex in vertices)
            vertex.Normal = vertex.Normal.LengthSquared() > 0 ? Vector3.Normalize(vertex.Normal) : Vector3.Up;
        Changed();
    }

    private Bounds Measure()
    {
        if (Vertices.Count == 0)
            return default;
        Vector3 min = Vertices[0].Position,
            max = min;
        foreach (ref var vertex in VertexSpan)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        return Bounds.Between(min, max);
    }

    private static Mesh BuildSquare()
    {
        static Vertex Corner(float u, float v) =>
            new(new Vector3(u - 0.5f, 0.5f - v, 0), Color.White, new Vector2(u, v), -Vector3.UnitZ);

        var square = new Mesh();
        square.AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        return square;
    }
}
