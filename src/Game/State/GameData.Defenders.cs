namespace Zarvok2.State;

// The profile's five defender classes and what they own. The rules for both are in Progression.
public partial class GameData
{
    /// <summary>By <see cref="DefenderId"/>.</summary>
    public UnitData[] m_unitData =
    [
        .. Enumerable.Range(0, UnitData.ClassCount).Select(type => new UnitData { unitType = type }),
    ];

    /// <summary>The items owned, by class and then by slot.</summary>
    public List<List<List<EquipmentData>>> inventoryAr =
    [
        .. Enumerable.Range(0, UnitData.ClassCount).Select(_ => EmptySlots()),
    ];

    private static List<List<EquipmentData>> EmptySlots() =>
        [.. Enumerable.Range(0, EquipmentData.SlotCount).Select(_ => new List<EquipmentData>())];
}
