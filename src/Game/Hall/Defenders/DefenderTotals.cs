using static Zarvok2.Inventory.ItemStats;

namespace Zarvok2.Hall;

/// <summary>A class's stats with everything that it wears, as the holy book prints them.</summary>
public readonly struct DefenderTotals(UnitData unit)
{
    public string Health => Whole(unit.WithItems(unit.baseHp, Buff.MAX_HP));
    public string Attack => Whole(Damage);
    public string Defence => Whole(unit.WithItems(unit.baseArmor, Buff.DEFENSE));
    public string Movement => Whole(MathF.Round(unit.WithItems(unit.baseWlkSpd, Buff.MOVE_SPEED)));
    public string AttackSpeed => Percent(100 * Rate);
    public string DamagePerSecond => Whole(MathF.Round(Damage * Rate));
    public string Regeneration => Whole(unit.WithItems(unit.baseRegenValue, Buff.REGEN));
    public string Range => Whole(unit.WithItems(unit.baseMaxAtkRange, Buff.MAX_ATK_RANGE));
    public string Piercing => Whole(unit.WithItems(unit.baseArmorPiercingPercentage, Buff.ARMOR_PIERCING));
    public string Splash => Percent(unit.WithItems(0, Buff.SPLASH));
    public string Level => Whole(unit.level - Zarvok2.LEVEL_OFFSET[unit.unitType]);

    private float Damage => unit.WithItems(unit.baseAtk, Buff.ATTACK);
    private float Rate => unit.WithItems(unit.baseAtkSpd, Buff.ATK_SPEED);

    /// <summary>The icon of an item's element and the stat that holds its strength, if it has one.</summary>
    public static (string Icon, Buff Strength)? ElementOf(EquipmentData item) =>
        (DamageTypes)(int)item[Buff.ELEMENT] switch
        {
            DamageTypes.DMG_POISON => ("ailment_poison", Buff.POIS_STR),
            DamageTypes.DMG_SLOW => ("ailment_slow", Buff.SLOW_STR),
            DamageTypes.DMG_BURN => ("ailment_burn", Buff.BURN_STR),
            _ => null,
        };

    /// <summary>
    /// Shows the secondary item's element when the class strikes no critical damage, and the critical damage otherwise,
    /// even when that is none: the stat always has its icon, and so its tooltip.
    /// </summary>
    public void ShowSpecial(TextMesh? value, Sprite? icon)
    {
        float critical = unit.WithItems(0, Buff.CRITICAL_DAMAGE);
        var (sprite, text) =
            (int)critical == 0 && ElementOf(unit.secdEqData) is { } element
                ? (element.Icon, Percent(unit.WithItems(0, element.Strength)))
                : ("crit_icon", Whole(critical));
        value?.Text = text;
        icon?.Owner.Active = true;
        icon?.Swap(sprite);
    }

    private static string Percent(float value) => Whole(value) + "%";
}
