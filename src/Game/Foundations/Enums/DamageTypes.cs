namespace Zarvok2;

/// <summary>The kind of a hit, and the element of an item.</summary>
public enum DamageTypes
{
    DMG_NONE = 0,
    DMG_SWORD = 1,
    DMG_ARROW = 2,
    DMG_ARROW_CRIT = 3,
    DMG_STONE = 4,
    DMG_HEALING = 5,
    DMG_EXPLOSION = 6,
    DMG_POISON = 7,
    DMG_BURN = 8,
    DMG_LYCAN_VIRUS = 9,
    DMG_CRIT = 10,
    DMG_SLOW = 11,
    DMG_MAGIC = 12,
    MAX_TYPE = 13,
}
