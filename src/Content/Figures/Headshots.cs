namespace Zarvok2.Content;

/// <summary>Portraits that find a figure's head by its bone, wherever its build and its weapons put it.</summary>
public static class Headshots
{
    private const int PixelsPerPoint = 2;

    /// <summary>
    /// A square picture, this many model units and logical pixels high. It shows a rider's head before its mount's, and
    /// the whole of a figure that has none.
    /// </summary>
    public static Texture Of(SceneObject figure, float span, int size)
    {
        var puppet = figure.Require<Puppet>();
        var (index, head) = puppet
            .model.Bones.Index()
            .LastOrDefault(bone => bone.Item.Name.EndsWith(Bones.Head) && bone.Item.Shape.Faces.Count > 0);
        var view = new PortraitView
        {
            Focus = head is null ? null : (puppet.Bones[index].Apply(head.Shape.Bounds.Center), span),
            Pitch = 10,
        };
        return Portrait.Render(figure, size * PixelsPerPoint, size * PixelsPerPoint, view);
    }
}
