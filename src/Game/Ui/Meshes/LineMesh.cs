namespace Zarvok2.Ui;

/// <summary>Straight ribbons in the object's x-y plane, a quad to a segment, rebuilt after every frame's updates.</summary>
public abstract class LineMesh : Component
{
    /// <summary>Half the ribbon's width.</summary>
    public float lineWidth = 0.5f;

    /// <summary>Repeats of the texture that slide by in a second.</summary>
    private const float ScrollSpeed = 0.5f;

    private readonly Mesh mesh = new();

    public Mesh Mesh => mesh;

    /// <summary>The renderer beside this component; a plain one is added where the scene has none.</summary>
    public MeshRenderer Renderer => Get<MeshRenderer>() ?? Owner.Add(new MeshRenderer { Material = Material.Unlit });

    public abstract void UpdateMesh();

    public void ClearMesh() => mesh.Clear();

    protected override void OnCreate() => Renderer.Mesh = mesh;

    protected override void OnLateUpdate() => UpdateMesh();

    /// <summary>U runs across the ribbon and V along it, one repeat to <paramref name="repeatLength"/> units.</summary>
    protected void AddSegment(Vector3 from, Vector3 to, Color32 color, float repeatLength)
    {
        var along = to - from;
        var side = new Vector3(-along.Y, along.X, along.Z).Normalized * lineWidth;
        var start = Clock.Time * ScrollSpeed;
        var end = start + along.Length() / repeatLength;
        var first = mesh.Add(new Vertex(from - side, color, new Vector2(0, start)));
        mesh.Add(new Vertex(from + side, color, new Vector2(1, start)));
        mesh.Add(new Vertex(to - side, color, new Vector2(0, end)));
        mesh.Add(new Vertex(to + side, color, new Vector2(1, end)));
        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first + 1, first + 2, first + 3);
    }
}
