namespace Zarvok2.Inventory;

/// <summary>Tries items on a figure, without changing what its class wears.</summary>
public class BaseShop : Component
{
    public SceneObject m_hero = null!;

    public EquipmentData equipmentOnTry { get; private set; }

    private UnitEquipmentHandler Wardrobe => m_hero.Require<UnitEquipmentHandler>();

    public void TestingItem(EquipmentData _equipmentData)
    {
        Wardrobe.EquipItem(_equipmentData, 0, false);
        equipmentOnTry = _equipmentData;
    }

    public void CancelItem(EquipmentData _equipmentData) =>
        Wardrobe.EquipItem(
            GameData.Instance.GetUnitEquipmentData((int)Wardrobe.defenderID, _equipmentData.type),
            0,
            false
        );

    /// <summary>This shop has no stat panel.</summary>
    public virtual void UpdateStats(EquipmentData data, bool withoutProjection) { }
}
