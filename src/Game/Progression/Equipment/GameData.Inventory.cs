namespace Zarvok2.State;

// What each class carries and wears. A worn item is a copy, and stays in its list while it is worn.
public partial class GameData
{
    public void ClearUnitInventory(int unitType)
    {
        foreach (var items in inventoryAr[unitType])
            items.Clear();
    }

    public bool CheckAvailableInventory(int unitType, EquipmentData data) =>
        CheckAvailableInventory((DefenderId)unitType, (EquipmentId)data.type);

    public bool CheckAvailableInventory(DefenderId unitType, EquipmentId equipmentType) =>
        CheckInventoryCount((int)unitType, (int)equipmentType) < InventorySlotMaxCount();

    public int CheckInventoryCount(int unitType, int dataType) => inventoryAr[unitType][dataType].Count;

    /// <summary>The live list of a class and slot; null for a slot that does not exist.</summary>
    public List<EquipmentData>? GetInventory(int _unitType, EquipmentId type) =>
        EquipmentData.IsSlot((int)type) ? inventoryAr[_unitType][(int)type] : null;

    /// <summary>Appends an item when its list has room. Never saves, whatever <paramref name="isSave"/> says.</summary>
    public bool AddUnitInventory(int _unitType, int _equipmentType, EquipmentData _equipment, bool isSave)
    {
        if (!CheckAvailableInventory(_unitType, _equipment))
            return false;
        inventoryAr[_unitType][_equipmentType].Add(_equipment);
        return true;
    }

    /// <summary>Removes one entry and saves. Ids can repeat, so the very record given goes first.</summary>
    public void RemoveUnitInventory(int _unitType, EquipmentData _equipment)
    {
        var items = inventoryAr[_unitType][_equipment.type];
        int index = items.IndexOf(_equipment);
        if (index < 0)
            index = items.FindIndex(item => item.id == _equipment.id);
        if (index >= 0)
            items.RemoveAt(index);
        WriteToSaveData(true);
    }

    /// <summary>Replaces every entry that has the item's id, and saves.</summary>
    public void UpdateUnitInventory(EquipmentData _equipment)
    {
        var items = inventoryAr[_equipment.defenderId][_equipment.type];
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].id == _equipment.id)
                items[i] = _equipment;
        }
        WriteToSaveData(true);
    }

    public void InsertCurrentEquipToInventory()
    {
        for (int defenderId = 0; defenderId < UnitData.ClassCount; defenderId++)
        {
            for (int slot = 0; slot < EquipmentData.SlotCount; slot++)
                AddUnitInventory(defenderId, slot, m_unitData[defenderId].Worn(slot), isSave: false);
        }
    }

    /// <summary>Whether the item's class carries anything of that name. An <paramref name="eqType"/> of -1 means the item's own slot.</summary>
    public bool EquipmentOwned(EquipmentData eq, int eqType)
    {
        int slot = eqType == EquipmentData.NoSlot ? eq.type : eqType;
        return !EquipmentData.isNull(eq)
            && EquipmentData.IsSlot(slot)
            && UnitData.IsClass(eq.defenderId)
            && inventoryAr is { Count: > 0 }
            && inventoryAr[eq.defenderId][slot].Exists(item => item.name == eq.name);
    }

    public bool CheckNewEquipmentOnUnit(DefenderId _unitID, EquipmentId _equipmentID) =>
        inventoryAr[(int)_unitID][(int)_equipmentID].Exists(static item => item.isNew);

    /// <summary>Makes a class wear an item. The lists and the save are left alone.</summary>
    public void SetEquipment(EquipmentData data, int _charID)
    {
        if (EquipmentData.IsSlot(data.type))
            m_unitData[_charID].Worn(data.type) = data;
    }

    /// <summary>What a class wears in a slot. Out of range it is a blank record named "null", with no stat array.</summary>
    public EquipmentData GetUnitEquipmentData(int _unitID, int _equipmentType)
    {
        if (!UnitData.IsClass(_unitID))
            Log.Error("Out of index when retrieve equipment");
        else if (EquipmentData.IsSlot(_equipmentType))
            return m_unitData[_unitID].Worn(_equipmentType);

        return new EquipmentData
        {
            id = "",
            name = "null",
            iconName = "",
            prefabName1st = "",
            prefabName2nd = "",
        };
    }

    /// <summary>Takes an item from the stock and wears it, if there is room. Paying and saving are the shop's.</summary>
    public void BuyEquipment(int _unitType, EquipmentData data)
    {
        if (!AddUnitInventory(_unitType, data.type, data, isSave: false))
            return;
        SetEquipment(data, _unitType);

        int index = m_equipmentDataList.FindIndex(item => item.id == data.id);
        if (index >= 0)
            m_equipmentDataList[index] = m_equipmentDataList[index] with { price = 0, owned = true };
    }

    public string[] GetArcherEquipmentBone() =>
        [
            "arm_joint_L/elbow_joint_L/joint5",
            "arm_joint_R/elbow_joint_R/joint6",
            "leg_joint_L/knee_joint_L/Swordman:joint8",
            "leg_joint_R/knee_joint_R/Swordman:joint8 1",
            "nurbsCircle5/group2/bow_joint/joint11",
            "quiver_joint/joint13",
        ];
}
