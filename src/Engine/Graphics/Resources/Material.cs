namespace Zarvok2.Engine;

/// <summary>The look of a surface. Shared by all who use it: see <see cref="Renderer.OwnMaterial"/> to change one user.</summary>
public sealed class Material(Shading shading) : IShared
{
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Texture?> textures = [];

    /// <summary>Solid, lit vertex colours: models and land.</summary>
    public static Material Lit { get; } = new(Shading.Lit);

    /// <summary>Blended and two-sided: sprites, text, lines and particles.</summary>
    public static Material Unlit { get; } = new(Shading.Unlit);

    public static Material Greyscale { get; } = new(Shading.Greyscale);

    public string Name { get; set; } = "";
    public Shading Shading { get; private set; } = shading;
    public Blend Blend { get; set; } = shading == Shading.Lit ? Blend.Opaque : Blend.Alpha;
    public bool TwoSided { get; set; } = shading != Shading.Lit;

    /// <summary>
    /// For a copy of another mesh's faces that carries a picture over them: it shows where those faces show, just in
    /// front of them, and nowhere else, so that surfaces lying on one another never take the picture twice.
    /// </summary>
    public bool HugsSurface { get; set; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of <see cref="Color"/> shows: at 0 the surface keeps its own colours.</summary>
    public float ColorStrength { get; set; } = 1;

    /// <summary>How much of the lighting's rim a lit surface takes: 1 for figures, 0 for land.</summary>
    public float Rim { get; set; } = 1;

    /// <summary>The dyes for a puppet's model.</summary>
    public Look? Look { get; set; }

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public CompositeInputs? Inputs { get; set; }

    /// <summary><see cref="Color"/> at its strength, faded by the float "_Alpha" where the material has one.</summary>
    public Color ShownColor =>
        Color
            .Lerp(Color.White, Color, ColorStrength)
            .WithAlpha(floats.Count == 0 ? Color.A : Color.A * GetFloat("_Alpha", 1));

    public float GetFloat(string name, float otherwise = 0) => floats.GetValueOrDefault(name, otherwise);

    public Material SetFloat(string name, float value)
    {
        floats[name] = value;
        return this;
    }

    public Texture? GetTexture(string? name) => name is null ? null : textures.GetValueOrDefault(name);

    public Material SetTexture(string name, Texture? texture)
    {
        textures[name] = texture;
        return this;
    }

    public Material Copy() => new Material(Shading).CopyFrom(this);

    internal Material CopyFrom(Material other)
    {
        (Name, Shading, Blend, TwoSided, HugsSurface) = (
            other.Name,
            other.Shading,
            other.Blend,
            other.TwoSided,
            other.HugsSurface
        );
        (Color, Rim, Texture, TextureOffset, Inputs) = (
            other.Color,
            other.Rim,
            other.Texture,
            other.TextureOffset,
            other.Inputs
        );
        (Look, ColorStrength) = (other.Look, other.ColorStrength);
        floats.Clear();
        foreach (var (name, value) in other.floats)
            floats[name] = value;
        textures.Clear();
        foreach (var (name, texture) in other.textures)
            textures[name] = texture;
        return this;
    }
}
