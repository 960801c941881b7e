/*
 * Enters the scene builders, sprite aliases and crafting template of the item screens in the
 * engine's registries, where they are then found by name.
 */
namespace Zarvok2.Content;

/// <summary>The shop, the temple, and the pictures and templates that the equipment screens share.</summary>
public static class InventoryContent
{
    public static void Register()
    {
        Scenes.Register(Shop.SceneName, ShopScene.Build);
        Scenes.Register(RelicTemple.SceneName, TempleScene.Build);

        Sprites.Alias("SWORD_icon_selected", "ATK_icon");
        Sprites.Alias("shield_icon_selected", "DEF_icon");
        // The position in ClassIcons is cast to DefenderId, so the icons must stand in the order
        // of that enum's values.
        foreach (var (defender, icon) in LootInfo.ClassIcons.Index())
            Sprites.Alias(icon, ExperienceIcons.PortraitOf((DefenderId)defender));

        Assets.Register(Crafting.BoxTemplate, CraftingBox);
    }

    private static SceneObject CraftingBox() =>
        new SceneObject(nameof(CraftingInnerBox)).With(
            new ClippedSprite { SpriteName = KitSprites.QualityFrames[0] },
            new CraftingInnerBox()
        );
}
