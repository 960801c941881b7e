namespace Zarvok2.Content;

/// <summary>Two swords that cross before the royal shield, under the words that open a battle.</summary>
public static class BattleIntro
{
    /// <summary>How far a cover reaches past the screen's edges, in pixels, so that no seam shows.</summary>
    private const int Overscan = 16;

    public static StartMapNotification AddTo(SceneObject overlay)
    {
        var stage = overlay.Child("StartMapNotification");
        var intro = new StartMapNotification
        {
            blurBG = Backdrop(stage, "Backdrop", Color.Hex(0x0E1630, 0.85f)).Owner.Hidden(),
            glow_3 = Glow(stage, "glow_rays", 0x6CA8FF, 860, 860),
            glow_5 = Glow(stage, "glow_rays", 0xFFB83A, 1000, 1000),
            sword = Sword(stage, -1),
            sword_2 = Sword(stage, 1),
        };
        stage.Picture("Shield", "intro_shield", 300).Px(0, 6);
        intro.glow_1 = Glow(stage, "glow", 0x3A7CE8, 900, 230);
        intro.glow_2 = Glow(stage, "glow", 0xCFE6FF, 1100, 60);
        intro.glow_4 = Glow(stage, "glow", 0xFF8A1E, 1100, 240);
        intro.textSpriteAr = [stage.Picture("Title", "get_ready_merged")];
        intro.brightscreen = Flash(stage);
        return stage.Add(intro);
    }

    /// <summary>Covers the screen, thinner in the middle.</summary>
    public static Sprite Backdrop(SceneObject parent, string name, Color color) =>
        Covering(parent.Picture(name, "battle_vignette"), color);

    /// <summary>White over the whole screen, transparent until it is needed.</summary>
    public static Sprite Flash(SceneObject parent)
    {
        var flash = Covering(parent.Picture("Flash", "solid"), Color.White.WithAlpha(0));
        flash.SortingLayer = "MapHUD";
        return flash;
    }

    /// <summary>Keeps its hue when the game fades it as white.</summary>
    public static Sprite Glow(SceneObject parent, string picture, uint color, float width, float height)
    {
        var glow = Stretched(parent.Picture("Glow", picture), Color.White, width, height);
        glow.Tint = Color.Hex(color);
        return glow;
    }

    private static Sprite Covering(Sprite sprite, Color color)
    {
        Stretched(sprite, color, Screen.Width + Overscan, Screen.Height + Overscan);
        sprite.Owner.Add(new ScreenFill { MarginPixels = new(Overscan, Overscan) });
        return sprite;
    }

    private static Sprite Stretched(Sprite sprite, Color color, float width, float height)
    {
        sprite.Color = color;
        sprite.Scale = new Vector3(new Vector2(width, height) / sprite.Size, 1);
        return sprite;
    }

    // Turned about its grip, which lies low on the side that its blade leans away from.
    private static SceneObject Sword(SceneObject intro, int side)
    {
        var grip = intro.Child("Sword").Px(side * 138, -184);
        grip.Picture("Blade", "intro_sword", 620).Px(0, 226);
        return grip;
    }
}
