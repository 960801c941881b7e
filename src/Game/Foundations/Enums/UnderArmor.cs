namespace Zarvok2;

/// <summary>What a fighter shows beneath an armour item.</summary>
public enum UnderArmor
{
    UA_FREE = -1,
    UA_NUDE = 0,
    UA_IRON = 1,
}
