namespace Zarvok2.Progression;

/// <summary>One mount point of a unit model, and the slot whose item hangs there.</summary>
public class UnitEquipmentList(SceneObject position, EquipmentId equipmentID, bool pairItem)
{
    public SceneObject position = position;
    public EquipmentId equipmentID = equipmentID;

    /// <summary>The mount takes the item's second model instead of its first.</summary>
    public bool pairItem = pairItem;
}
