/*
 * Builds a concrete item from a catalogue template that GenerateSingleEquipment has picked. The
 * requested level only chooses a quality; the quality then sets the item's own level, at which the
 * class's curves turn the template's multipliers into stats. Order matters: stats come before the
 * price, and the price before the attack-speed parts are merged. The stat helpers change the item
 * despite their in parameters, because they write into its stat array.
 */
using System.Globalization;

namespace Zarvok2.State;

// Turning a catalogue template into a concrete item.
public partial class GameData
{
    private const int MostLevelsPerQuality = 10;
    private const float PriceNoisePercent = 2;

    /// <summary>
    /// Indexed by quality, 0 to 7. The length also sets QualityCount, so HORSE_PREFIX needs as many
    /// entries.
    /// </summary>
    public readonly string[] ITEM_PREFIX =
    [
        "Broken ",
        "Raw ",
        "",
        "Fine ",
        "Enhanced ",
        "Superior ",
        "Flawless ",
        "Legendary ",
    ];
    public readonly string[] HORSE_PREFIX =
    [
        "Aged ",
        "Untamed ",
        "",
        "Fine ",
        "Trained ",
        "Superior ",
        "Prime ",
        "Legendary ",
    ];

    /// <summary>The template stats that are multipliers, each with the buff-value curve that it scales.</summary>
    public static readonly Dictionary<Buff, Buff> tickmackMaping = new()
    {
        [Buff.ATTACK] = Buff.ATTACK,
        [Buff.MAX_HP] = Buff.MAX_HP,
        [Buff.REGEN] = Buff.REGEN,
        [Buff.DEFENSE] = Buff.DEFENSE,
        [Buff.ATK_SPEED_FACTOR] = Buff.ATK_SPEED_PROGRESSIVE,
        [Buff.MOVE_SPEED_FACTOR] = Buff.MOVE_SPEED,
        [Buff.MAX_ATK_RANGE_FACTOR] = Buff.MAX_ATK_RANGE,
        [Buff.ARMOR_PIERCING_FACTOR] = Buff.ARMOR_PIERCING,
        [Buff.CRITICAL_DAMAGE] = Buff.CRITICAL_DAMAGE,
    };

    /// <summary>The stats that a template gives as a range, which the item's quality picks from.</summary>
    public static readonly (Buff Target, Buff Min, Buff Max)[] MinMaxSet =
    [
        (Buff.MOVE_SPEED, Buff.MOVE_SPEED_MIN, Buff.MOVE_SPEED_MAX),
        (Buff.ATK_SPEED_INDEPENDENT, Buff.ATK_SPEED_MIN, Buff.ATK_SPEED_MAX),
        (Buff.REGEN, Buff.REGEN_MIN, Buff.REGEN_MAX),
        (Buff.SPLASH, Buff.SPLASH_MIN, Buff.SPLASH_MAX),
        (Buff.BURN_STR, Buff.BURN_STR_MIN, Buff.BURN_STR_MAX),
        (Buff.SLOW_STR, Buff.SLOW_STR_MIN, Buff.SLOW_STR_MAX),
        (Buff.POIS_STR, Buff.POIS_STR_MIN, Buff.POIS_STR_MAX),
    ];

    // Taken over from the template as they stand. What is neither here nor a multiplier never reaches an item.
    private static readonly HashSet<Buff> PlainStats =
    [
        Buff.MOVE_SPEED,
        Buff.MOVE_SPEED_MIN,
        Buff.MOVE_SPEED_MAX,
        Buff.ATK_SPEED_MIN,
        Buff.ATK_SPEED_MAX,
        Buff.ATK_SPEED_INDEPENDENT,
        Buff.REGEN_MIN,
        Buff.REGEN_MAX,
        Buff.MAX_ATK_RANGE,
        Buff.SPLASH_MIN,
        Buff.SPLASH_MAX,
        .. EquipmentData.ClassBonuses,
    ];

    private int QualityCount => ITEM_PREFIX.Length;

    /// <summary>The template carries the requested level in <c>lvlreq</c> and the slot in <c>type</c>.</summary>
    private EquipmentData CreateNewEquipment(int defenderId, in EquipmentData refEq, bool bestQuality)
    {
        int minLvl = Math.Max(refEq.minLvl, Zarvok2.DEFENDER_MIN_LEVEL[defenderId]);
        // In a class capped at 60, a template band of 5 to 90 ends at 60: 55 / 8 in whole numbers
        // is 6, plus 1 makes 7 levels per quality.
        int maxLvl = Math.Min(refEq.maxLvl, Zarvok2.DEFENDER_MAX_LEVEL[defenderId]);
        // At least 1, because a band that lies wholly beyond the class's cap comes out reversed.
        float levelsPerQuality = Math.Clamp((maxLvl - minLvl) / QualityCount + 1, 1, MostLevelsPerQuality);
        int quality = RollQuality(refEq, levelsPerQuality, bestQuality);
        // The middle of the quality's step: from 10 with 4 levels per quality, quality 2 gives 10
        // + 4 * 2.5 = 20, whatever level was requested.
        int level = Maths.RoundToInt(refEq.minLvl + levelsPerQuality * (quality + 0.5f));
        bool isHorse = defenderId == (int)DefenderId.DEF_KNIGHT && refEq.type == (int)EquipmentId.HORSE;

        // Empty brings a new stat array. A copy of refEq would share the template's, and the stat
        // writes would alter the catalogue.
        var item = EquipmentData.Empty with
        {
            name = (isHorse ? HORSE_PREFIX : ITEM_PREFIX)[quality] + refEq.name,
            type = refEq.type,
            minLvl = minLvl,
            maxLvl = maxLvl,
            lvlreq = level == 0 ? 1 : level,
            qualityID = quality,
            iconName = refEq.iconName,
            prefabName1st = refEq.prefabName1st,
            prefabName2nd = refEq.prefabName2nd,
            defenderId = refEq.defenderId,
            specialBuffType = refEq.specialBuffType,
            underArmorType = refEq.type == (int)EquipmentId.ARMOR ? refEq.underArmorType : UnderArmor.UA_FREE,
        };
        DeriveStats(item, refEq);

        // Priced while attack speed is still in its parts, which have prices of their own.
        CalculateEquipmentPrice(ref item, item.lvlreq);
        MoveStat(item, Buff.ATK_SPEED_INDEPENDENT, Buff.ATK_SPEED);
        MoveStat(item, Buff.ATK_SPEED_PROGRESSIVE, Buff.ATK_SPEED);
        // Moves a price of 500 by at most 10. It must precede SettlePrice, which derives the sell
        // price.
        item.price += Maths.RoundToInt(Rng.Range(-PriceNoisePercent, PriceNoisePercent) * item.price / 100);
        SettlePrice(ref item, ITEMS_SELLFACTOR);

        item.id = NewItemId();
        return item;
    }

    private int RollQuality(in EquipmentData template, float levelsPerQuality, bool bestQuality)
    {
        int best = QualityCount - 1;
        // Level 17 in a band from 10 with 3 levels per quality gives 7 / 3, cut to 2. A template
        // that was merely the nearest does not hold the level and starts at 0.
        int quality = template.BandHolds(template.lvlreq)
            ? Math.Min(best, (int)((template.lvlreq - template.minLvl) / levelsPerQuality))
            : 0;
        if (bestQuality)
            return Math.Min(quality + 1, best);

        Dice.Clear();
        Dice.Add(0, 50);
        // Leaving out a face at either end keeps the result a valid prefix index. The weights then
        // total 75, so the quality stays put two times in three.
        if (quality > 0)
            Dice.Add(-1, 25);
        if (quality < best)
            Dice.Add(1, 25);
        return quality + Dice.Roll();
    }

    private void DeriveStats(in EquipmentData item, in EquipmentData template)
    {
        for (var stat = Buff.ATTACK; stat < Buff.MAX_BUFF; stat++)
        {
            // Skipping unused stats also avoids a curve lookup that throws when the class has no
            // such curve.
            if (template[stat] != 0)
                CarryStat(item, stat, template[stat]);
        }

        foreach (var (target, min, max) in MinMaxSet)
        {
            // A range of 8 to 16 gives 11 at quality 3 and 15 at quality 7, on top of what the
            // loop above put in the target.
            item[target] += item[min] + (item[max] - item[min]) / QualityCount * item.qualityID;
            item[min] = item[max] = 0;
        }
        // DamagePerBlow reads the progressive part, so this has to come first.
        MoveStat(item, Buff.ATK_SPEED_FACTOR, Buff.ATK_SPEED_PROGRESSIVE);

        // Replaces the attack set by CarryStat. At 60 damage per second, speed 1.5 and multiplier
        // 1.2, a blow does 60 / 1.5 * 1.2 = 48.
        if (item.type == (int)EquipmentId.WEAPON)
            item[Buff.ATTACK] = MathF.Round(DamagePerBlow(item) * template[Buff.ATTACK]);
    }

    private void CarryStat(in EquipmentData item, Buff stat, float templateValue)
    {
        if (tickmackMaping.TryGetValue(stat, out var curve))
        {
            float value = ItemCurve(item.defenderId, curve, item.lvlreq) * templateValue;
            if (stat is Buff.MOVE_SPEED_FACTOR or Buff.MAX_ATK_RANGE_FACTOR or Buff.ARMOR_PIERCING_FACTOR)
                item[curve] += value;
            else
                item[stat] = ToHundredths(value);
        }
        else if (PlainStats.Contains(stat))
        {
            // Assigned, not added, so a plain MOVE_SPEED must precede its factor in the enum or it
            // would wipe out the factor's share.
            item[stat] = ToHundredths(templateValue);
        }
    }

    // A weapon's attack curve is damage per second, so a faster weapon hits less hard.
    private float DamagePerBlow(in EquipmentData weapon)
    {
        // The 1 is the base speed. ATK_SPEED is still zero here, since it is filled only after
        // pricing.
        float speed =
            weapon[Buff.ATK_SPEED] + weapon[Buff.ATK_SPEED_INDEPENDENT] + weapon[Buff.ATK_SPEED_PROGRESSIVE] + 1;
        return MathF.Round(CalculateDps(weapon.lvlreq, weapon.defenderId) / speed);
    }

    /// <summary>
    /// Throwing also keeps a missing curve out of PricePerPoint, which divides by this value.
    /// </summary>
    private float ItemCurve(int defenderId, Buff stat, int itemLevel) =>
        _gameDataConst.BuffValue(defenderId, stat, itemLevel)
        ?? throw new InvalidDataException($"BuffValues has no {stat} curve for {(DefenderId)defenderId}.");

    private static void MoveStat(in EquipmentData item, Buff from, Buff to)
    {
        item[to] += item[from];
        item[from] = 0;
    }

    private static float ToHundredths(float value) => MathF.Round(value * 100) / 100;

    // The clock's ticks, then eight random characters, a point and three more.
    private static string NewItemId()
    {
        const string Alphabet = "abcdefghijklmnopqrstuvwxyz0123456789";
        Span<char> tail = stackalloc char[12];
        // The tail tells apart items made within one tick, and takes eleven draws from the shared
        // generator.
        for (int i = 0; i < tail.Length; i++)
            tail[i] = i == 8 ? '.' : Alphabet[Rng.Range(0, Alphabet.Length)];
        return string.Concat(Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture), tail);
    }
}
