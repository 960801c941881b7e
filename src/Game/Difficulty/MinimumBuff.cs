namespace Zarvok2.Difficulty;

/// <summary>One class's minimum stats at one stage of the older stage list.</summary>
public struct MinimumBuff
{
    public float MIN_HP,
        MIN_ATK,
        MIN_DEF,
        MIN_ASPD,
        MIN_MOV,
        MIN_DPS,
        MIN_ARMOR_PIERCE,
        MIN_REGEN,
        MIN_RANGE,
        MIN_CRIT,
        MIN_AOE;
    public float BEAST,
        GOLEM,
        WARMONGER,
        WARLOCK,
        NATURA,
        SPECTRAL,
        ARCANE;

    /// <summary>The value that feeds a stat's curve, if any does.</summary>
    public readonly float? Of(Buff stat) =>
        stat switch
        {
            Buff.ATTACK => MIN_ATK,
            Buff.DEFENSE => MIN_DEF,
            Buff.MOVE_SPEED => MIN_MOV,
            Buff.MAX_HP => MIN_HP,
            Buff.REGEN => MIN_REGEN,
            Buff.MAX_ATK_RANGE => MIN_RANGE,
            Buff.SPLASH => MIN_AOE,
            Buff.ARMOR_PIERCING => MIN_ARMOR_PIERCE,
            Buff.CRITICAL_DAMAGE => MIN_CRIT,
            _ => null,
        };
}
