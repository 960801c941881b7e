namespace Zarvok2.BattleUi;

/// <summary>Shows one item in a frame of its quality's colour, with a sign when it is worn.</summary>
public sealed class LootBox : Component
{
    public Sprite _lootIcon = null!;
    public SpriteBase _qualityFrame = null!;

    /// <summary>Frame sprite names by quality.</summary>
    public string[] _qualityColorID = [];
    public SceneObject _equipSign = null!;
    public SlicedSprite _brightscreen = null!;

    public EquipmentData loot { get; private set; } = EquipmentData.Empty;

    public bool isEquipped => _equipSign.Active;

    public void SetLoot(EquipmentData item)
    {
        loot = item;
        _lootIcon.SetSprite(item.iconName);
        _qualityFrame.SetSprite(_qualityColorID[item.qualityID]);
        EquipLoot(false);
    }

    public void EquipLoot(bool equip) => _equipSign.Active = equip;
}
