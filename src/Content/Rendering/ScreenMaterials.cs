namespace Zarvok2.Content;

/// <summary>The materials of the high-quality blur and compositing, and of the menus' dashed lines.</summary>
public static class ScreenMaterials
{
    /// <summary>A rounded white dash that repeats along V.</summary>
    public static Material Dashes =>
        field ??= new Material(Shading.Unlit) { Texture = Texture.Paint(32, 96, PaintDash, repeats: true) };

    /// <summary>For one pass of a blur. Each pass needs its own, because the cameras set its direction.</summary>
    public static Material Blur() => new(Shading.Blur);

    /// <summary>For a blur's last pass, which carries the victory or defeat tint.</summary>
    public static Material Mood() => new(Shading.Mood);

    /// <summary>For <see cref="AlphaBlurring"/>.</summary>
    public static Material FrostedInterface() => Composite(new(Blurred: "_BlurTex"));

    public static BlurFilter NewBlurFilter() =>
        new()
        {
            Pass1 = Blur(),
            Pass2 = Blur(),
            Pass3 = Mood(),
        };

    public static void Register()
    {
        // From back to front.
        SortingLayers.Register("MapHUD", "UnlockInfo", "Scrolling_Dialog", "Dialog Layer");

        Assets.Register("Materials/DrawAlphaMat", () => new Material(Shading.AlphaMask));
        // Kept beside the passes in use: a mask pass of their own and a plain interface material.
        Assets.Register("Materials/Masking-1stPass", () => new Material(Shading.AlphaMask));
        Assets.Register("Materials/UIMat", () => new Material(Shading.Unlit));
        RegisterMasking("", new("_Mask", Blurred: "_SecTex"));
        RegisterMasking("MainMenu", new("_Mask", View: "_Back"));
        RegisterMasking("MapScene", new("_2ndMask", View: "_1stLayer", Blurred: "_2ndLayer"));
        RegisterMasking("WorldMap", new("_Mask", View: "_Tex3D", Blurred: "_BlurTex"));
    }

    private static void RegisterMasking(string scene, CompositeInputs inputs) =>
        Assets.Register("Materials/MaskingMaterial" + scene, () => Composite(inputs));

    private static Material Composite(CompositeInputs inputs) => new(Shading.Composite) { Inputs = inputs };

    /// <summary>With a dark edge, so that it shows on snow and on night alike.</summary>
    private static Color PaintDash(Vector2 uv)
    {
        var fromSpine = new Vector2(uv.X - 0.5f, MathF.Max(0, MathF.Abs(uv.Y - 0.5f) * 3 - 0.65f)).Length();
        var color = Color.Lerp(Color.Hex(0x3A2414), Color.White, Falloff.Between(0.36f, 0.28f, fromSpine));
        return color.WithAlpha(Falloff.Between(0.5f, 0.42f, fromSpine));
    }
}
