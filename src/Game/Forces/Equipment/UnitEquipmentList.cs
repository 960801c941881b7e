namespace Zarvok2.Forces;

/// <summary>A mount point on a defender's body and the slot whose item it shows.</summary>
public sealed class UnitEquipmentList(SceneObject position, EquipmentId equipmentID, bool pairItem)
{
    public SceneObject position = position;
    public EquipmentId equipmentID = equipmentID;

    /// <summary>The mount shows the item's second model: the other boot, or the hair under a helmet.</summary>
    public bool pairItem = pairItem;
}
