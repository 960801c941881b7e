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

    public static Texture Bake(MapDescription map, Raster ground, IEnumerable<Mesh> casters)
    {
        var view = map.Plan.View;
        var light = map.Theme.Light.KeyDirection;
        var slant = -light.XZ / light.Y;
        var (inLight, fromAbove) = (new Raster(view, Abyss), new Raster(view, Abyss));
        foreach (var mesh in casters)
        {
            inLight.Raise(mesh, slant);
            fromAbove.Raise(mesh);
        }

        var (cast, contact) = (new Raster(view), new Raster(view));
        for (int i = 0; i < ground.Cells.Length; i++)
        {
            float height = ground.Cells[i];
            cast.Cells[i] = inLight[ground.PointOf(i) + slant * height] > height + LeastHeight ? 1 : 0;
            contact.Cells[i] = Math.Clamp(fromAbove.Cells[i] - height, 0, 1);
        }
        cast.Blur(1);
        contact.Blur(3);
        contact.Blur(2);
        return Picture(cast, contact, map);
    }

    /// <summary>Thin cloud, and a dusk that gathers toward the border and draws the eye to the field.</summary>
    private static float Gloom(Vector2 point, Framing view) =>
        0.4f * Falloff.Between(0, 0.7f, Noise.At(point, 6, seed: 70)) + 0.6f * view.Border(point);

    private static Texture Picture(Raster cast, Raster contact, MapDescription map)
    {
        var shade = map.Theme.Shade.ToVector4();
        var picture = new Texture(cast.Width, cast.Height);
        for (int i = 0; i < cast.Cells.Length; i++)
        {
            var color =
                Vector4.Lerp(Vector4.One, shade, cast.Cells[i] * CastStrength)
                * Vector4.Lerp(Vector4.One, shade, contact.Cells[i] * ContactStrength)
                * Vector4.Lerp(Vector4.One, Dusk, Gloom(cast.PointOf(i), map.Plan.View));
            picture.SetPremultiplied(i % cast.Width, i / cast.Width, color);
        }
        return picture;
    }
}
