/*
 * Drives the inventory screen by taps, holds and drags, and checks what it shows against the
 * game's data. Most tests start a game at a given step, stock or add items, and only then open the
 * screen, from the map or from within the shop. They cover the tab row, browsing and equipping,
 * the preview of a held item, and whether extreme names and numbers stay inside their panels. The
 * gold formatter is tested alone, on a bare scene object.
 */
using static Zarvok2.DefenderId;
using static Zarvok2.Inventory.InventoryItem;

namespace Zarvok2.Tests;

public sealed class InventoryScreenTests
{
    [Fact]
    public void OnEveryClassTheTabRowRunsOnPastItsLastTabInTheTabsOwnLeaf()
    {
        var game = Play.AtStep(30);
        game.OpenMap().Choose("InventoryButton");
        var screen = game.The<InventoryManager>();
        var border = screen._inventoryTabBorder;
        foreach (var tab in screen._unitTab)
        {
            game.Choose(tab.Owner.Name);
            // Classes differ in how many slots they have, and the tabs they lack are inactive. The
            // border has to start where the last active tab ends, so that tab is looked up afresh
            // for each class.
            var last = screen._inventoryTab.Last(slot => slot.Owner.Active)._tabSprite;
            var (lastRight, lastFoot) = (last.Bounds.Max.X, last.Bounds.Min.Y);
            Assert.Equal(lastRight, border.Bounds.Min.X, tolerance: 0.01f);
            Assert.Equal(lastFoot, border.Bounds.Min.Y, tolerance: 0.01f);
            // A flat ledge: neither a gold bar, which would stand out along the shelf's edge, nor a tab's rounded leaf.
            Assert.Equal("solid", border.SpriteName);
        }
    }

    [Fact]
    public void AClassTabIsRefusedWhileTheScreenTakesNoActionAndTakenOnceItDoes()
    {
        var game = Play.AtStep(12);
        game.OpenMap().Choose("InventoryButton");
        var screen = game.The<InventoryManager>();
        var archer = screen._unitTab.Single(tab => tab._shopTypes == DEF_ARCHER);

        screen.disableAllAction = true;
        // The handler is called directly, so the refusal has to come from ChangeShop itself and
        // not from a tap that finds no target.
        archer.ChangeShop();
        Assert.Equal(DEF_HERO, screen.currentShopID);
        screen.disableAllAction = false;
        archer.ChangeShop();
        Assert.Equal(DEF_ARCHER, screen.currentShopID);
    }

    [Fact]
    public void ThePlayerBrowsesEquipsTurnsTheFigureAndLeaves()
    {
        var game = Play.AtStep(12);
        // The numbers matter below: the ten helmets run over to a second page, showing seven NEW
        // marks and then three, and the bows bring up the archer's MAX! mark.
        game.Stock(DEF_HERO, EquipmentId.HELMET, 10);
        game.Stock(DEF_ARCHER, EquipmentId.BOW, 24);
        game.OpenMap().Choose("InventoryButton");
        var screen = game.The<InventoryManager>();
        Assert.Equal((true, false), (game.CanTap("KnightTab"), game.CanTap("ArtilleryTab")));
        Assert.True(game.Shows("NEW!"));

        game.Tap("SlotTab3");
        Assert.Equal((false, 7), (game.Shows("NEW!"), game.Texts.Count(text => text == "NEW")));
        game.Tap("NextPage");
        Assert.Equal(3, game.Texts.Count(text => text == "NEW"));
        // The count of carried items is taken before equipping, because a worn item stays in the
        // inventory's lists: the total must not change.
        var (helmet, carried) = (game.Belongings[9], game.Carried.Count);
        game.Carry(helmet, EquipArea);
        Assert.Equal(helmet.equipmentData.id, game.Data.m_unitData[0].headEqData.id);
        Assert.NotNull(screen._selectedUnit!.FindDescendant(helmet.equipmentData.prefabName1st));
        Assert.Equal((helmet, carried), (game.Belongings.Single(box => box.currentEquip), game.Carried.Count));
        // After the drop the box has to be back in its own slot instead of staying where the
        // finger let go.
        Assert.Equal(helmet._itemSlot.OnScreen, helmet.OnScreen);

        game.Tap("SlotTab3");
        // Opening the same tab again goes back to page 0, and the marks of the helmets already
        // seen are gone.
        Assert.Equal((0, false), (screen.currentInventoryPage, game.Texts.Contains("NEW")));
        game.Tap("PageDot2");
        game.Tap("NextPage");
        Assert.Equal(2, screen.currentInventoryPage);

        // The item panel must outlast the hero's fifth widget, which the archer does not have.
        game.Tap("Worn4");
        game.Tap("ArcherTab");
        Assert.Equal((false, false, true), (game.CanTap("Worn4"), game.CanTap("SlotTab4"), game.Shows("MAX!")));
        var bow = game.Belongings[0].OnScreen;
        game.Hold(bow, bow);
        Assert.True(game.Shows("Basic Bow") && game.Shows("Sells for"));
        game.Lift(bow);

        // The facing is remembered before the drag. Pulling 100 pixels sideways must turn the
        // figure by 100 times the rotation speed, within 0.5.
        var (grip, facing) = (game.Locate("TurnArea"), screen._selectedUnit!.Forward);
        game.Drag(grip, grip + new Vector2(100, 0));
        Assert.Equal(100 * screen.dummyRotationSpeed, Vector3.Angle(facing, screen._selectedUnit.Forward), 0.5f);

        game.Choose("CloseInventory");
        Assert.True(game.HasTheMap);
    }

    [Fact]
    public void AHeldItemIsDescribedAndPreviewedInTheRowsThatTheClassHas()
    {
        var game = Play.AtStep(12);
        var weapons = game.Data.GetInventory(0, EquipmentId.WEAPON)!;
        // The values are chosen for their rounding and signs: 7.5 shows as + 8, 12.6 as + 13, 0.4
        // as a bare 0, and the attack speed of -0.1 as -10 %. Of the two percentages against kinds
        // of enemies, 5 for golems and 30 for beasts, the panel names the beasts.
        weapons.Add(
            Goods.Sword(
                "Oddity",
                (Buff.ATTACK, 7.5f),
                (Buff.REGEN, 0.4f),
                (Buff.ATK_SPEED, -0.1f),
                (Buff.CRITICAL_DAMAGE, 12.6f),
                (Buff.GOLEM_STR_PERCENTAGE, 5),
                (Buff.BEAST_STR_PERCENTAGE, 30)
            )
        );
        game.EnterShop(DEF_HERO).Choose("InventoryButton");
        var (rows, info) = (game.Shop._unitStatsInfo._buffTextAr, game.Shop._itemInfo);
        // The texts are copied out before the hold because the preview overwrites these same rows,
        // and they have to read the same again after the finger lifts.
        var before = Array.ConvertAll(rows, row => row.Text);

        // The sword was added at the end of the list, so its box is the last one.
        var box = game.Belongings[^1].OnScreen;
        game.Hold(box, box);
        Assert.Equal(["+ 8", "-10 %", "0", "+ 13"], Shown(info._statsAr).Select(row => row.Text));
        Assert.Equal([true, false, false, true], Shown(info._statsAr).Select(row => row.Color == Color.White));
        Assert.Equal(("BEAST", Color.Hex(0xF87718)), (info._weaponBuffNameTxt.Text, info._equipName.Color));
        // 7.5 against the basic sword's 5 rounds to the even 2.
        Assert.Equal(($"{int.Parse(before[1]) + 2}", ItemWidgets.Better), (rows[1].Text, rows[1].Color));
        Assert.Equal((before[0], Color.White, ItemWidgets.Worse), (rows[0].Text, rows[0].Color, rows[4].Color));
        game.Lift(box);
        Assert.Equal(before, rows.Select(row => row.Text));

        var health = game.Locate("Row0");
        game.Hold(health, health);
        Assert.True(game.Shows($"Has {before[0]} hit points"));
        // The finger slides on to another row without lifting, and the explanation has to change
        // along with it.
        Input.Move(0, game.Shop._unitStatsInfo._buffTextAr[8].OnScreen);
        game.Step();
        Assert.True(game.Shows("Regenerate"));
        game.Lift(health);
        Assert.False(game.Shows("Regenerate"));

        static IEnumerable<TextMesh> Shown(TextMesh[] texts) => texts.Where(text => text.Owner.Active);
    }

    [Fact]
    public void TheLongestNameAndTheLargestNumbersStayInTheirPanelsAndOnTheScreen()
    {
        var game = Play.AtStep(95);
        // The longest name is looked up in the item pools, so the test follows along when items
        // are added or renamed.
        var longest = game.Data.m_itemPools.Values.SelectMany(pool => pool).MaxBy(item => item.name.Length).name;
        var giant = Goods.Sword(
            $"Legendary {longest}",
            [.. ItemStats.Listed.Append(Buff.WARMONGER_STR_PERCENTAGE).Select(stat => (stat, 9999f))]
        ) with
        {
            price = 9_999_999,
            sellPrice = 4_999_999,
        };
        game.Data.GetInventory(0, EquipmentId.WEAPON)!.Add(giant);
        game.SetGold(int.MaxValue);
        game.EnterShop(DEF_HERO).Choose("InventoryButton");
        AssertFits(Scenes.Require("Gold"), Scenes.Require<SlicedSprite>("Gold"));

        // Ending the hold one pixel short of the screen's far corner pushes the item panel as far
        // that way as it can go.
        var (info, corner) = (game.Shop._itemInfo.Owner, Screen.Size - Vector2.One);
        var sheet = info.FindChild("Box")!.Require<SlicedSprite>();
        game.Hold(game.Belongings[^1].OnScreen, corner);
        AssertFits(info, sheet);
        AssertFits(Scenes.Require("Stats/Rows"), Scenes.Require<SlicedSprite>("Stats/Well"));
        // The step sits in the loop's increment, so the corner is checked on three successive
        // frames: a panel that creeps while the finger rests would fail.
        for (var frame = 0; frame < 3; frame++, game.Step())
            Assert.Equal(0, Vector2.Distance(new(5.68f, 3.2f), sheet.Bounds.Max.AsVector2()), 0.01f);
        game.Lift(corner);

        game.Carry(game.Belongings[^1], SellArea);
        // The label named Text is left out of this check, and the panel's display part is measured
        // on its own against the price plate.
        AssertFits(Scenes.Require("SellPanel"), Scenes.Require<SlicedSprite>("SellPanel"), except: "Text");
        AssertFits(
            Scenes.Require("SellPanel/Display"),
            Scenes.Require<SlicedSprite>("SellPanel/Display/Frame/Marks/PricePlate")
        );
    }

    /// <summary>
    /// Sums below a million are written out with separators, and larger ones keep at most three
    /// digits before the letter: 12,345,678 becomes 12.3m and 123,456,789 becomes 123m. A negative
    /// sum shows as 0.
    /// </summary>
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(999_999, "999,999")]
    [InlineData(1_000_000, "1m")]
    [InlineData(12_345_678, "12.3m")]
    [InlineData(123_456_789, "123m")]
    [InlineData(2_000_000_000, "2b")]
    public void LargeSumsOfGoldAreCutShort(int gold, string shown)
    {
        // The formatter is not handed a label: it writes to the text on the object that it is
        // added to.
        var label = new SceneObject("Gold").Add(new TextMesh());
        label.Owner.Add(new GoldDisplayFormater()).SetText(gold);
        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// Checks that each text under the holder lies inside the panel, leaving out labels whose
    /// object bears the excepted name.
    /// </summary>
    private static void AssertFits(SceneObject holder, Graphic panel, string? except = null)
    {
        var labels = holder.GetAllInChildren<TextMesh>().FindAll(label => label.Owner.Name != except);
        // The panel's box gets a slack of 0.02 in height, and 100 in depth so that texts drawn in
        // front of it still count as inside. The width gets none.
        var room = panel.Bounds with { Size = panel.Bounds.Size + new Vector3(0, 0.02f, 100) };
        // Assert.All passes on an empty list, so a holder without labels has to fail here.
        Assert.NotEmpty(labels);
        Assert.All(
            labels,
            label => Assert.True(room.Contains(label.Bounds.Min) && room.Contains(label.Bounds.Max), label.Text)
        );
    }
}
