namespace Zarvok2.Hall;

/// <summary>One slot of the stat page, showing a worn item.</summary>
public sealed class EquipmentSlotInfo : Component
{
    public Sprite _equipmentIcon = null!;
    public EquipmentData _equipmentData;

    /// <summary>The null item leaves the slot as it was.</summary>
    public void SetEquipmentInfo(EquipmentData _equipmentDataFromUnit)
    {
        if (_equipmentDataFromUnit.name == EquipmentData.nullEquipmentData.name)
            return;
        _equipmentData = _equipmentDataFromUnit;
        Owner.ShowMeshes(true);
        EnabledButton();
        _equipmentIcon.Swap(_equipmentData.iconName);
    }

    public void EnabledButton() => Require<BoxCollider>().Enabled = true;

    public void DisabledButton() => Require<BoxCollider>().Enabled = false;
}
