namespace Zarvok2;

/// <summary>The six equipment slots, followed by each class's own names for its two hands.</summary>
public enum EquipmentId
{
    HELMET = 0,
    ARMOR = 1,
    ARM = 2,
    BOOTS = 3,
    WEAPON = 4,
    SECONDARY = 5,
    EQUIPMENT_MAX = 6,
    BOW = 4,
    QUIVER = 5,
    SWORD = 4,
    SHIELD = 5,
    LANCE = 4,
    HORSE = 5,
    CANNON = 4,
    AMMO = 5,
}
