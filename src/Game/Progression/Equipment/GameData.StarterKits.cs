/*
 * Dresses defender classes in starter items by two routes. The kit setters restart a caller's
 * record at its class's gained level and fill every slot without touching the inventory; the
 * single-slot method changes the profile's own record and also hands the item to the inventory.
 * Both get the item through UnitData.SetDefaultEquip.
 */
namespace Zarvok2.State;

// Putting the starter kits on.
public partial class GameData
{
    public void SetHeroDefaultEquip(ref UnitData ud) => PutOnKit(ref ud, DefenderId.DEF_HERO);

    public void SetSwordmanDefaultEquip(ref UnitData ud) => PutOnKit(ref ud, DefenderId.DEF_SWORDSMAN);

    public void SetArcherDefaultEquip(ref UnitData ud) => PutOnKit(ref ud, DefenderId.DEF_ARCHER);

    public void SetKnightDefaultEquip(ref UnitData ud) => PutOnKit(ref ud, DefenderId.DEF_KNIGHT);

    public void SetArtilerryDefaultEquip(ref UnitData ud) => PutOnKit(ref ud, DefenderId.DEF_ARTI);

    /// <summary>Puts one starter item on a class, and into its inventory when there is room.</summary>
    public void SetDefaultEquip(int unitId, int equipmentLocation)
    {
        if (!UnitData.IsClass(unitId) || !EquipmentData.IsSlot(equipmentLocation))
            return;
        var item = m_unitData[unitId].SetDefaultEquip(unitId, equipmentLocation);
        AddUnitInventory(unitId, equipmentLocation, item, isSave: false);
    }

    private static void PutOnKit(ref UnitData unit, DefenderId defender)
    {
        // Set first, because the level lookup and the slot loop both index by unitType.
        unit.unitType = (int)defender;
        unit.level = Zarvok2.DEFENDER_GAINED_LEVEL[unit.unitType];
        unit.exp = 0;
        for (int slot = 0; slot < EquipmentData.SlotCount; slot++)
            unit.SetDefaultEquip(unit.unitType, slot);
    }
}
