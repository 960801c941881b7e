namespace Zarvok2;

/// <summary>The five defender classes; the index of every per-class array.</summary>
public enum DefenderId
{
    DEF_HERO = 0,
    DEF_SWORDSMAN = 1,
    DEF_ARCHER = 2,
    DEF_KNIGHT = 3,
    DEF_ARTI = 4,
    DEF_MAXDEF = 5,
}
