namespace Zarvok2.Engine;

/// <summary>
/// Casts a texture onto the ground, the top of the picture towards its object's forward direction. Without receivers
/// it lies flat; with them it is laid on their surfaces, over slopes and decks alike.
/// </summary>
public sealed class GroundProjector : GroundDecal
{
    private const int JustOverShadows = -90;

    private static readonly Material OnSurfaces = new(Shading.Unlit) { HugsSurface = true };

    private readonly LaidSurfaces laid = new();

    public GroundProjector() => SortingOrder = JustOverShadows;

    public Texture? Texture { get; set; }

    /// <summary>The renderers whose surfaces take the picture.</summary>
    public IReadOnlyList<Renderer> Receivers { get; set; } = [];

    /// <summary>Where on the ground the picture holds anything; receivers clear of them all are passed over. Null for everywhere.</summary>
    public IReadOnlyList<Bounds>? Marks { get; set; }

    protected override Texture? Picture => Texture;

    internal override void Draw(DrawQueue queue)
    {
        if (Receivers.Count == 0)
        {
            base.Draw(queue);
            return;
        }
        if (Texture is null)
            return;
        var toPicture = Matrix4x4.Invert(Placement, out var inverse) ? inverse : Matrix4x4.Identity;
        var frame = laid.Begin(queue.Camera);
        foreach (var receiver in Receivers)
        {
            if (!receiver.Exists() || !receiver.IsRunning || !receiver.HasContent)
                continue;
            var bounds = receiver.Bounds;
            if (!IsMarked(bounds) || !queue.Sees(bounds))
                continue;
            if (receiver.MeshFor(queue.Camera) is { } mesh)
                laid.Take(frame, receiver, mesh, receiver.WorldPlacement, toPicture);
        }
        var faces = laid.Build(frame, Marks);
        laid.Forget(Receivers);
        queue.Add(this, faces, Matrix4x4.Identity, OnSurfaces, Texture, Color);
    }

    private bool IsMarked(in Bounds box)
    {
        if (Marks is null)
            return true;
        foreach (var mark in Marks)
        {
            if (
                mark.Min.X <= box.Max.X
                && mark.Max.X >= box.Min.X
                && mark.Min.Z <= box.Max.Z
                && mark.Max.Z >= box.Min.Z
            )
                return true;
        }
        return false;
    }
}
