/*
 * Photographs the spare widgets on a stage of their own, then a shop with high-quality graphics
 * and its kept backdrop. The widgets are tapped by name, and the loot panel is pictured when its
 * animation reaches a given state instead of after a fixed time.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>What play never reaches: the loot comparison, the spare paging widgets and the kept backdrop.</summary>
public sealed class SparesExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.AtStep(45, studio.Options);
        var widgets = SpareWidgets.Stage(game);
        game.Tap("Strip");
        game.Choose("LegendButton");
        studio.Shot(game, "widgets");
        game.Tap("LootInfo");
        game.Until(() => widgets.Loot.animationState == LootInfo.LootInfoAnimationState.BRIGHT_OFF);
        studio.Shot(game, "loot-equipped");

        // Set before the shop is entered, so the shop starts with it.
        ConfigData.HQGfx = true;
        game.EnterShop(DefenderId.DEF_ARTI).Wait(1);
        studio.Shot(game, "shop-high-quality");
        Camera.Main.Require<ShopBgCamera>().Enabled = false;
        game.Data.SetScrnShot(
            (RenderTarget?)Assets.Require<Material>("Materials/MaskingMaterial").GetTexture("_SecTex")
        );
        studio.Shot(game, "blurred-backdrop");
    }
}
