/*
 * Exercises widgets staged by SpareWidgets, then lesser-used parts of the shop. The first two
 * tests take the loot panel, dot strip, list and shelf from one staged set and work them by touch.
 * The third calls shop methods directly and spawns small objects whose behaviours run over game
 * time. Steps within a test build on each other, as when the loot panel takes back the item that
 * it equipped before.
 */
using static Zarvok2.Inventory.LootInfo;

namespace Zarvok2.Tests;

public sealed class SpareWidgetTests
{
    [Fact]
    public void TheLootPanelComparesEquipsAndTakesTheOldItemBackWhileTheGameStandsStill()
    {
        var game = Play.AtStep(20);
        var widgets = SpareWidgets.Stage(game);
        var (panel, box, old) = (widgets.Loot, widgets.Found, widgets.Worn);
        // With the clock's scale at 0, the panel has to finish its animation without the help of
        // scaled game time.
        Clock.Scale = 0;

        panel.Compare(Goods.Sword("Twig", (Buff.REGEN, 0.4f)), old, box, false);
        // Both differences print as 0, but the colours follow the values before rounding: 0.4 more
        // regeneration is better, and a loss too small to print is worse.
        Assert.Equal(
            [("0", ItemWidgets.Better), ("0", ItemWidgets.Worse)],
            panel._statsRightAr.Where(row => row.Owner.Active).Select(row => (row.Text, row.Color))
        );
        Assert.Equal(("5", 350), (panel._statsLeftAr[1].Text, panel._lootInfoBox.Dimensions.Y));

        // The panel now gets the box's real loot in place of the twig, since this is the item that
        // the tap has to equip.
        panel.Compare(box.loot, old, box, false);
        game.Choose("LootInfo");
        game.Wait(0.3f);
        Assert.Equal((box.loot.id, true), (game.Data.m_unitData[0].wepnEqData.id, box.isEquipped));
        Assert.Equal((LootInfoAnimationState.COMPLETE, false), (panel.animationState, panel.isActive));

        // The two items change places and the last argument is true, so the same tap now puts the
        // old one back on and clears the box's mark.
        panel.Compare(old, box.loot, box, true);
        game.Choose("LootInfo");
        Assert.Equal((old.id, false), (game.Data.m_unitData[0].wepnEqData.id, box.isEquipped));
        Assert.Equal(LootInfoAnimationState.NONE, panel.animationState);
    }

    [Fact]
    public void TheDotStripTheListAndTheShelfFollowTheFinger()
    {
        var game = Play.AtStep(20);
        var widgets = SpareWidgets.Stage(game);
        List<int> turned = [];
        widgets.Strip.OnPageChanged += turned.Add;
        // The strip's dots are 50 pixels apart with page 3 in the middle, so one pitch to the
        // right is page 4 and one to the left is page 2.
        var (middle, pitch) = (widgets.Strip.OnScreen, new Vector2(50, 0));
        game.Hold(middle - 2 * pitch, middle + pitch);
        // Sliding across the dots reports nothing yet. The pages passed on the way never show up
        // in the list, only the one where the finger rests.
        Assert.Empty(turned);
        game.Wait(0.5f);
        game.Lift(middle + pitch);
        game.Tap(middle - pitch);
        Assert.Equal([4, 2], turned);

        var (row, far) = (widgets.List.OnScreen, new Vector2(0, 200));
        game.Tap(row);
        game.Hold(row, row + far);
        // A pull past the end overshoots to 1.05, and the list is back at 1 within 0.4 seconds of
        // letting go. The pull must not count as a second tap.
        Assert.Equal(1.05f, widgets.List.scrollPos, 0.001f);
        game.Lift(row + far);
        game.Wait(0.4f);
        Assert.Equal((1, 1), (widgets.List.scrollPos, widgets.Tapped.Single()));

        var boxes = widgets.Shelf.container.GetAllInChildren<ClippedSprite>();
        // The first box is cut on its left and the last on its right, so the row of 15 reaches
        // past both edges of the shelf.
        Assert.Equal((15, true, true), (boxes.Count, boxes[0].ClipRect.X > 0, boxes[^1].ClipRect.Max.X < 1));

        game.Tap("LegendButton");
        game.Tap("Legend");
        Assert.False(game.Shows("A tick marks"));
    }

    [Fact]
    public void TheShopsLeftoversWork()
    {
        var game = Play.AtStep(20).EnterShop(DefenderId.DEF_HERO);
        var (shop, sword) = (game.Shop, game.Offers[0].equipmentData);
        var fitting = shop.Owner.Add(new BaseShop { m_hero = shop._selectedUnit! });
        fitting.TestingItem(sword);
        Assert.NotNull(fitting.m_hero.FindDescendant(sword.prefabName1st));
        fitting.CancelItem(sword);
        Assert.Null(fitting.m_hero.FindDescendant(sword.prefabName1st));

        shop.SetShopItemBox(5);
        Assert.Equal(0.1f, shop.shopBoxAr[7].Owner.LocalPosition.Y, 0.001f);
        shop.ExpandInventory();
        game.Choose("InventoryButton");
        Assert.Equal(24, shop._inventoryBox.GetAllInChildren<InventoryItem>().Count);

        var tray = game.The<MerchantDropArea>();
        // The tray answers only once a touch has landed on it, so the same call fails before the
        // tap and succeeds after it.
        Assert.False(tray.TryRaycast());
        game.Tap(tray.OnScreen);
        Assert.True(tray.TryRaycast());

        var arrow = Scenes.Spawn("Arrow").With(new SecretShopArrow());
        // The comparison is exact, so the arrow has to arrive at each end of its swing, not just
        // pass near it.
        game.Until(() => arrow.LocalPosition.Y == 120, seconds: 0.6f);
        game.Until(() => arrow.LocalPosition.Y == 100, seconds: 0.6f);

        var mesh = Shapes.Gem(0xFFFFFF, 1).ToMesh();
        var pin = Scenes
            .Spawn("Pin", Scenes.Spawn("Gem").With(new MeshRenderer { Mesh = mesh }))
            .With(new VertexEquip());
        game.Wait(11);
        // The pin's local position is compared with the vertex as the mesh stores it, which needs
        // no conversion because the pin hangs under the gem.
        Assert.Equal(mesh.Vertices[1].Position, pin.LocalPosition);
    }
}
