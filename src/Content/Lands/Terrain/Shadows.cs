namespace Zarvok2.Content;

/// <summary>Bakes the scenery's cast shadows and contact darkening into one picture, which multiplies the ground.</summary>
public static class Shadows
{
    /// <summary>Lower than any ground.</summary>
    public const float Abyss = -100;

    /// <summary>What is lower than this throws no shadow, and so the ground throws none on itself.</summary>
    private const float LeastHeight = 0.22f;
    private const float CastStrength = 0.8f;
    private const float ContactStrength = 0.6f;

    /// <summary>Warm, because a cool tint turns a sandy road grey.</summary>
    private static readonly Vector4 Dusk = new(0.88f, 0.85f, 0.82f, 1);

    /// <param name="shade">What ground in full shadow is multiplied by.</param>
    /// <param name="gloom">From 0 to 1: how far a point is dimmed, whatever stands near it.</param>
    public static Texture Bake(
        Raster ground,
        IEnumerable<Mesh> casters,
        Lighting light,
        Color shade,
        Func<Vector2, float> gloom
    )
    {
        var slant = -light.KeyDirection.XZ / light.KeyDirection.Y;
        var (inLight, fromAbove) = (ground.Blank(Abyss), ground.Blank(Abyss));
        foreach (var mesh in casters)
        {
            inLight.Raise(mesh, slant);
            fromAbove.Raise(mesh);
        }

        var (cast, contact) = (ground.Blank(), ground.Blank());
        for (int i = 0; i < ground.Cells.Length; i++)
        {
            float height = ground.Cells[i];
            cast.Cells[i] = inLight[ground.PointOf(i) + slant * height] > height + LeastHeight ? 1 : 0;
            contact.Cells[i] = Math.Clamp(fromAbove.Cells[i] - height, 0, 1);
        }
        cast.Blur(1);
        contact.Blur(3);
        contact.Blur(2);
        return Picture(cast, contact, shade.ToVector4(), gloom);
    }

    private static Texture Picture(Raster cast, Raster contact, Vector4 shade, Func<Vector2, float> gloom)
    {
        var picture = new Texture(cast.Width, cast.Height);
        for (int i = 0; i < cast.Cells.Length; i++)
        {
            var color =
                Vector4.Lerp(Vector4.One, shade, cast.Cells[i] * CastStrength)
                * Vector4.Lerp(Vector4.One, shade, contact.Cells[i] * ContactStrength)
                * Vector4.Lerp(Vector4.One, Dusk, gloom(cast.PointOf(i)));
            picture.SetPremultiplied(i % cast.Width, i / cast.Width, color);
        }
        return picture;
    }
}
