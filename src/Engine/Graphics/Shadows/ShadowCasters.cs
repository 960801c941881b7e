namespace Zarvok2.Engine;

/// <summary>Draws a manager's shadows for its own camera, each as it would lie by itself.</summary>
internal sealed class ShadowCasters : Drawable
{
    private readonly List<BlobShadow> cast = [];

    public ShadowProjectorManager Manager { get; init; } = null!;
    public Camera Camera { get; init; } = null!;

    public override Bounds Bounds => Manager.Area;

    internal override bool HasContent => Manager.Projectors.Count > 0;

    internal override void Draw(DrawQueue queue)
    {
        if (queue.Camera != Camera)
            return;
        Manager.Gather(cast);
        foreach (var shadow in cast)
            queue.Add(this, Mesh.Square, shadow.Placement, Material.Unlit, shadow.Shown, shadow.Color);
    }
}
