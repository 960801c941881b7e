/*
 * Checks what defenders wear and carry: the starting kit, buying, selling, and whether changes
 * survive a reload. Worn items and the inventory lists are separate, so tests look at both. Items
 * are built by Sword, whose id and name can be set apart because some lookups go by id and others
 * by name.
 */
using static Zarvok2.Tests.TestProfile;

namespace Zarvok2.Tests;

public class InventoryTests
{
    private static EquipmentData Sword(string id, string name = "Sword") =>
        EquipmentData.Empty with
        {
            id = id,
            name = name,
            type = Weapon,
            price = 50,
        };

    [Fact]
    public void ANewProfileWearsItsKitAndCarriesNothingElse()
    {
        var game = Start();
        for (int defender = 0; defender < UnitData.ClassCount; defender++)
        {
            Assert.Equal(0, game.GetUnitData(defender).level);
            for (int slot = 0; slot < EquipmentData.SlotCount; slot++)
            {
                var worn = game.GetUnitEquipmentData(defender, slot);
                // A worn item carries its defender and slot, and must also be the one entry in
                // that slot's list.
                Assert.Equal((defender, slot), (worn.defenderId, worn.type));
                Assert.Equal(worn.id, Assert.Single(game.GetInventory(defender, (EquipmentId)slot)!).id);
            }
        }

        var knight = new UnitData { totalExp = 7, wepnEqData = Sword("old") with { isNew = true } };
        game.SetKnightDefaultEquip(ref knight);
        // The kit replaces the weapon and sets level 5, but leaves the experience total of 7
        // alone.
        Assert.Equal(
            (5, 7, "Basic Lance", true),
            (knight.level, knight.totalExp, knight.wepnEqData.name, knight.wepnEqData.isNew)
        );
        Assert.Equal(15, knight.wepnEqData[Buff.ARMOR_PIERCING]);

        Assert.Null(game.GetInventory(HeroId, EquipmentId.EQUIPMENT_MAX));
        Assert.Equal(("", "null"), (game.GetUnitEquipmentData(HeroId, 6).id, game.GetUnitEquipmentData(5, 0).name));
    }

    [Fact]
    public void BuyingEquipsAndMarksTheStockUnlessTheListIsFull()
    {
        var game = Start();
        game.m_equipmentDataList = [Sword("a", "First"), Sword("b", "Second")];

        game.BuyEquipment(HeroId, game.m_equipmentDataList[0]);
        // AddUnitInventory returns false once the list is full, which ends the loop at 24 items.
        while (game.AddUnitInventory(HeroId, Weapon, Sword("filler"), isSave: false)) { }
        game.BuyEquipment(HeroId, game.m_equipmentDataList[1]);

        Assert.Equal(24, game.CheckInventoryCount(HeroId, Weapon));
        Assert.Equal("First", game.GetHeroData().wepnEqData.name);
        // The bought entry drops to price 0 and is marked as owned. The purchase made with a full
        // list leaves its entry untouched.
        Assert.Equal([(0, true), (50, false)], game.m_equipmentDataList.Select(item => (item.price, item.owned)));
        // Ownership goes by name here: the id "another" was never bought.
        Assert.True(game.EquipmentOwned(Sword("another", "First"), -1));
        Assert.False(game.EquipmentOwned(game.m_equipmentDataList[1], -1));
    }

    [Fact]
    public void SellingRemovesOneEntryEvenWhenIdsRepeat()
    {
        var game = Start();
        // This is the live list, so the test can fill it directly and watch later calls change it.
        var swords = game.GetInventory(HeroId, EquipmentId.WEAPON)!;
        var (first, second) = (Sword("twin", "First"), Sword("twin", "Second"));
        swords.Clear();
        swords.AddRange([first, second, second]);

        game.RemoveUnitInventory(HeroId, second);
        // All three share an id, yet the entry matching the sold sword goes, and only one of its
        // two copies.
        Assert.Equal(["First", "Second"], swords.Select(item => item.name));

        game.UpdateUnitInventory(Sword("twin", "Renamed") with { isNew = true });
        // Updating goes by id, so both entries take the new name.
        Assert.All(swords, item => Assert.Equal("Renamed", item.name));
        Assert.True(game.CheckNewEquipmentOnUnit(DefenderId.DEF_HERO, EquipmentId.WEAPON));

        // No entry is called "First" any more, so this removal has to find its item by the id.
        game.RemoveUnitInventory(HeroId, first);
        // Slots count from 1 and the array from 0. Loading again shows that the removal was saved,
        // and the list must be fetched anew because swords belongs to the data from before.
        game.SaveDatas[0] = game.LoadSlot(1);
        game.SetSaveSlot(1);
        Assert.Single(game.GetInventory(HeroId, EquipmentId.WEAPON)!, item => item.id == "twin");
    }
}
