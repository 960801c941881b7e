namespace Zarvok2.Engine;

/// <summary>Draws a mesh where its object stands.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected override bool IsSolidModel => true;

    protected override Mesh? PrepareMesh(Camera camera) => Mesh;
}
