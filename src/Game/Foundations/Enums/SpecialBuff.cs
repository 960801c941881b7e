namespace Zarvok2;

/// <summary>The special effect of a special weapon.</summary>
public enum SpecialBuff
{
    NO_SPECIAL = 0,
    ATTACK_BUFF = 1,
    CRT200PCTGOLEM = 1,
    MAX_ATTACK_BUFF = 2,
    MAX_SPECIAL_BUFF = 2,
}
