namespace Zarvok2;

public static partial class Utility
{
    private const string UnknownPortrait = "avatar_unknown";

    /// <summary>Fades the sprites and texts of an object and its active descendants.</summary>
    public static void SetSpriteAlpha(SceneObject o, float a) =>
        ForEachActive(o, a, static (Graphic graphic, float alpha) => graphic.Alpha = alpha);

    /// <summary>Gives them one colour, both ends of a text's gradient included.</summary>
    public static void SetSpriteColor(SceneObject o, Color c)
    {
        ForEachActive(o, c, static (Graphic graphic, Color color) => graphic.Color = color);
        ForEachActive(o, c, static (TextMesh text, Color color) => text.Color2 = color);
    }

    /// <summary>Switches input on or off for every active UI camera.</summary>
    public static void SwitchUICameras(bool enabled)
    {
        foreach (var camera in Scenes.FindAll<UICamera>())
            camera.Enabled = enabled;
    }

    /// <summary>Where an item is being touched, in the world and at the item's depth.</summary>
    /// <param name="viewingCamera">By default the one that draws the item.</param>
    public static Vector3 CalculateClickWorldPos(UIItem item, Camera? viewingCamera = null) =>
        item.TouchPoint(viewingCamera);

    public static void SetEnemyIcon(SpriteBase iconSprite, UnitId enemyUnit, int level) =>
        SetEnemyIconByAvatarName(iconSprite, Zarvok2.AttackerIcon[(int)enemyUnit], level);

    public static void SetEnemyIconByName(SpriteBase iconSprite, string enemyName, int level) =>
        SetEnemyIconByAvatarName(iconSprite, "avatar_" + enemyName, level);

    /// <summary>Shows the level's own portrait if it has one, else the nearest thing to it.</summary>
    public static void SetEnemyIconByAvatarName(SpriteBase iconSprite, string avatarBaseName, int level)
    {
        string[] portraits = [avatarBaseName + level, avatarBaseName + "1", avatarBaseName];
        iconSprite.SetSprite(portraits.FirstOrDefault(Sprites.Has, UnknownPortrait));
    }
}
