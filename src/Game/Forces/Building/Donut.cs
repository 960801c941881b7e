namespace Zarvok2.Forces;

/// <summary>A flat band between two ellipses, whole or as a 270-degree sector: one ring of the range radar.</summary>
public sealed class Donut : Component
{
    public const int VERTEX_COUNT = 60;

    private const float FullRing = 360;
    private const float Sector = 270;
    private const int MeshVertices = 2 * (VERTEX_COUNT + 1);
    private static readonly Color Translucent = new(1, 1, 1, 200 / 255f);

    public Material m_rangeMat = null!;

    /// <summary>The period of the texture's animation in milliseconds; 0 for a still ring.</summary>
    public float AnimationDuration;

    /// <summary>True maps a radial texture (its centre on the inner edge); false one that runs along the ring.</summary>
    public bool m_isCircularTex;

    private readonly Mesh m_rangeMesh = new();
    private MeshRenderer? m_meshRen;
    private Vector2 innerRadii;
    private Vector2 outerRadii;
    private float m_width;
    private float m_degree = FullRing;
    private float m_animationElapsed;
    private bool m_initialized;

    public bool IsCircularTex
    {
        get => m_isCircularTex;
        set => m_isCircularTex = value;
    }

    public bool EnableDraw
    {
        get => m_meshRen is { Enabled: true };
        set => m_meshRen?.Enabled = value;
    }

    private float Phase => AnimationDuration > 0 ? m_animationElapsed / AnimationDuration : 0;

    public void Init(float innerRadius = 10, float outerRadius = 10, float degree = FullRing)
    {
        m_width = outerRadius - innerRadius;
        innerRadii = outerRadii = new Vector2(m_width / 2);
        m_degree = degree;
        Utility.SetMeshColor(Owner, Translucent);
        m_initialized = true;
    }

    /// <summary>Any angle but 360 gives the 270-degree sector, whose gap faces -x.</summary>
    public void ChangeRadius(float innerRadiiX, float innerRadiiY, float outerRadiiX, float outerRadiiY, float degree)
    {
        innerRadii = new Vector2(innerRadiiX, innerRadiiY);
        outerRadii = new Vector2(outerRadiiX, outerRadiiY);
        m_degree = degree;
        UpdateVertices();
    }

    public void ChangeRadius(float innerRadii, float outerRadii, float degree) =>
        ChangeRadius(innerRadii, innerRadii, outerRadii, outerRadii, degree);

    /// <summary>A band as wide as the one given to <see cref="Init"/>, centred on that radius.</summary>
    public void ChangeRadius(float radius, float degree) =>
        ChangeRadius(radius - m_width / 2, radius + m_width / 2, degree);

    public void UpdateVertices()
    {
        m_rangeMesh.Clear();
        for (var i = 0; i <= VERTEX_COUNT; i++)
        {
            var direction = Direction(i);
            var (outerUv, innerUv) = TextureCoordinates(i);
            AddVertex(direction * outerRadii, outerUv);
            AddVertex(direction * innerRadii, innerUv);
        }
        for (var j = 0; j < MeshVertices - 2; j += 2)
        {
            m_rangeMesh.AddTriangle(j, j + 1, j + 2);
            m_rangeMesh.AddTriangle(j + 3, j + 2, j + 1);
        }
        // The index buffer is sized for a strip over every vertex; the two triangles left over stay empty.
        m_rangeMesh.AddTriangle(0, 0, 0);
        m_rangeMesh.AddTriangle(0, 0, 0);
    }

    protected override void OnCreate() =>
        m_meshRen = Owner.Add(new MeshRenderer { Mesh = m_rangeMesh, Material = m_rangeMat });

    protected override void OnUpdate()
    {
        if (!m_initialized || AnimationDuration <= 0 || !EnableDraw)
            return;
        m_animationElapsed += Clock.Delta * 1000;
        if (m_animationElapsed >= AnimationDuration)
            m_animationElapsed -= AnimationDuration;
        if (m_isCircularTex)
            UpdateVertices();
        else
            m_meshRen!.OwnMaterial.TextureOffset = new Vector2(0, Phase);
    }

    /// <summary>The way from the centre to edge point i. A sector's closing pair has none: it lies on the centre.</summary>
    private Vector2 Direction(int i)
    {
        var isSector = m_degree != FullRing;
        if (isSector && i == VERTEX_COUNT)
            return Vector2.Zero;
        var degrees = isSector ? -Sector / 2 + i * Sector / VERTEX_COUNT : i % VERTEX_COUNT * FullRing / VERTEX_COUNT;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    private (Vector2 Outer, Vector2 Inner) TextureCoordinates(int i)
    {
        if (!m_isCircularTex)
        {
            var u = i == VERTEX_COUNT ? 1 : 2f * i / MeshVertices;
            return (new Vector2(u, 0), new Vector2(u, 1));
        }
        var (sin, cos) = MathF.SinCos((Phase + (float)i / VERTEX_COUNT) * MathF.Tau);
        return (new Vector2(0.5f + 0.5f * cos, 0.5f - 0.5f * sin), new Vector2(0.5f));
    }

    private void AddVertex(Vector2 ground, Vector2 uv) =>
        m_rangeMesh.Add(new Vertex(new Vector3(ground.X, 0, ground.Y), Color.White, uv, Vector3.Up));
}
