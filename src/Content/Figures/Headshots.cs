namespace Zarvok2.Content;

/// <summary>Portraits that find a figure's head by its bone, wherever its build and its weapons put it.</summary>
public static class Headshots
{
    /// <summary>Degrees by which a face is turned from the viewer.</summary>
    public const float UsualYaw = 22;

    private const int PixelsPerPoint = 2;
    private const float BodyShade = 0.3f;

    /// <summary>Disarms a figure and shades all but its head, so that the face stands out from a body of its own colour.</summary>
    public static Model Spotlit(Model model)
    {
        static bool IsBody(string bone) => !bone.Contains(Bones.Head) && !bone.Contains(Bones.Jaw);
        return model.Bones.All(bone => IsBody(bone.Name) || bone.Shape.Faces.Count == 0)
            ? model
            : model
                .Reshaped(shape => shape.Repainted(paint => paint.Glow < 1 ? paint.Darker(BodyShade) : paint), IsBody)
                .Unarmed();
    }

    /// <summary>
    /// A square picture, this many model units and logical pixels high. It shows a rider's head before its mount's, and
    /// the whole of a figure that has none.
    /// </summary>
    public static Texture Of(SceneObject figure, float span, int size, float yaw = UsualYaw, Vector3 shift = default)
    {
        var puppet = figure.Require<Puppet>();
        var (index, head) = puppet
            .model.Bones.Index()
            .LastOrDefault(bone => bone.Item.Name.EndsWith(Bones.Head) && bone.Item.Shape.Faces.Count > 0);
        var view = new PortraitView
        {
            Focus = head is null ? null : (puppet.Bones[index].Apply(head.Shape.Bounds.Center) + shift, span),
            Yaw = yaw,
            Pitch = 8,
        };
        var picture = Portrait.Render(figure, size * PixelsPerPoint, size * PixelsPerPoint, view);
        if (head is not null)
            RoundOffShoulders(picture);
        return picture;
    }

    // The body leaves the picture along a circle, so the portrait sits in a round frame as well as in a square one.
    private static void RoundOffShoulders(Texture picture)
    {
        float radius = picture.Width / 2f;
        for (int y = picture.Height / 2; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
        {
            float inside = radius - Vector2.Distance(new(x + 0.5f, y + 0.5f), new(radius));
            picture.SetPremultiplied(x, y, picture.GetPremultiplied(x, y) * Maths.Clamp01(inside));
        }
    }
}
