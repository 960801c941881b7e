namespace Zarvok2.Progression;

/// <summary>Hooks for an item's <see cref="SpecialBuff"/>. No special effect changes a blow, so they do nothing.</summary>
public static class SpecialBuffUtility
{
    public static void ApplyDmgBuff(Unit unit, float dmg, DamageTypes dmgType) { }

    public static void ParseAttackBuff(Unit unit, float dmg, DamageTypes dmgType) { }

    public static void CriticalDamageTarget(Unit unit, float dmg, DamageTypes dmgType) { }
}
