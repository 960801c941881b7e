namespace Zarvok2.Engine;

/// <summary>Draws one mesh in a material. The mesh is asked for only when it is about to be seen.</summary>
public abstract class Renderer : Drawable
{
    private Material? ownMaterial;
    private List<FrontFaces>? frontFaces;

    public Material Material { get; set; } = Material.Lit;

    /// <summary>A second coat, drawn over the first.</summary>
    public Material? Overlay { get; set; }

    /// <summary>Multiplies the vertex colours of this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The material, first swapped for a private copy so that changing it affects nobody else.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    public abstract Bounds LocalBounds { get; }

    /// <summary>Whether projected shadows fall on this renderer's surface.</summary>
    public bool ReceivesShadows { get; set; }

    public override Bounds Bounds => LocalBounds.Transformed(Placement);

    /// <summary>From the mesh's space to the world.</summary>
    protected virtual Matrix4x4 Placement => Owner.LocalToWorld;

    internal Matrix4x4 WorldPlacement => Placement;

    protected virtual Texture? Picture => Material.Texture;

    /// <summary>Colours this renderer and leaves the mesh alone. Models keep their paint, so white restores them.</summary>
    public virtual void SetVertexColor(Color color) => Tint = color;

    /// <summary>The place to pose or rebuild lazily: called once for each camera that sees the renderer.</summary>
    protected abstract Mesh? PrepareMesh(Camera camera);

    internal Mesh? MeshFor(Camera camera) => PrepareMesh(camera);

    /// <summary>Whether the mesh is a solid model, whose back faces may be left out before the driver sees them.</summary>
    protected virtual bool IsSolidModel => false;

    internal override void Draw(DrawQueue queue)
    {
        if (PrepareMesh(queue.Camera) is not { } mesh)
            return;
        var placement = Placement;
        if (
            IsSolidModel
            && FrontFaces.Pays(mesh)
            && ShowsOnlyFronts(Material)
            && (Overlay is null || ShowsOnlyFronts(Overlay))
        )
            mesh = FrontFacesFor(queue.Camera).For(queue.Camera, mesh, placement);
        queue.Add(this, mesh, placement, Material, Picture, Tint);
        if (Overlay is not null)
            queue.Add(this, mesh, placement, Overlay, Overlay.Texture, Tint);
    }

    private static bool ShowsOnlyFronts(Material material) => !material.TwoSided && material.Shading == Shading.Lit;

    /// <summary>One set for each camera, since several may see the renderer before any of them draws.</summary>
    private FrontFaces FrontFacesFor(Camera camera)
    {
        frontFaces ??= [];
        FrontFaces? idle = null;
        foreach (var faces in frontFaces)
        {
            if (faces.Camera == camera)
                return faces;
            if (faces.Camera is not { } other || !Camera.All.Contains(other))
                idle ??= faces;
        }
        if (idle is null)
            frontFaces.Add(idle = new FrontFaces());
        return idle;
    }
}
