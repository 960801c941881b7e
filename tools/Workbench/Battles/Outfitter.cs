namespace Zarvok2.Workbench;

/// <summary>Knows a bargain, and dresses a made-up profile in what a thrifty player would have bought on the way.</summary>
public static class Outfitter
{
    /// <summary>An item is bought only if it makes its wearer this much stronger.</summary>
    private const float LeastGain = 0.02f;

    /// <summary>Points of health that one of armour is reckoned to be worth.</summary>
    private const float ArmourWorth = 10;

    /// <summary>The monsters of a wave that a shell's splash is reckoned to catch.</summary>
    private const float Bystanders = 2;

    private static GameData Data => GameData.Instance;

    /// <summary>Gives the profile the levels and the gear of some steps before a battle, and the battle's story weapon.</summary>
    public static void Prepare(int step, int behind)
    {
        Profiles.SetLevels(step - behind);
        Equip(step - behind);
        if (StoryWeapon(step) is { } name)
            Data.m_unitData[(int)DefenderId.DEF_HERO].wepnEqData = Data.FindSpecialEquipment(name);
    }

    /// <summary>Relives the shopping: after each win, its reward and its loot go on the best bargains.</summary>
    public static void Equip(int step)
    {
        Data.m_gold = 0;
        for (var won = 1; won <= step; won++)
        {
            Data.m_gold += DifficultyQueue.RewardList[won - 1] + Loot(BattleDesign.All[won - 1]);
            var offers = Offers(won).ToList();
            while (BestBargain(offers) is { } item)
                Trade(item);
        }
        Data.CalculateStatus();
    }

    /// <summary>The weapon without which the step's battle is not meant to be fought.</summary>
    public static string? StoryWeapon(int step) =>
        RequiredStats.StoryItems.GetValueOrDefault(DifficultyQueue.StageList[step]).Item;

    /// <summary>Of the items that the purse can pay for, the one that adds most for its price; null if none adds much.</summary>
    public static EquipmentData? BestBargain(IEnumerable<EquipmentData> offers) =>
        (
            from item in offers
            where item.price <= Data.m_gold
            let gain = Gain(item)
            where gain >= LeastGain
            orderby gain / Math.Max(item.price, 1) descending
            select (EquipmentData?)item
        ).FirstOrDefault();

    /// <summary>The share by which an item would raise its class's strength, in place of what it wears.</summary>
    public static float Gain(EquipmentData item)
    {
        var unit = Data.GetUnitData(item.defenderId);
        var before = Strength(unit);
        unit.Worn(item.type) = item;
        return Strength(unit) / before - 1;
    }

    public static bool HasJoined(DefenderId defender, int stars) => stars >= RequiredStats.JoinsAt(defender);

    private static float Strength(UnitData unit)
    {
        var toughness = unit.GetStats(Buff.MAX_HP) + ArmourWorth * unit.GetStats(Buff.DEFENSE);
        var (attack, swings) = (unit.GetStats(Buff.ATTACK), unit.GetStats(Buff.ATK_SPEED));
        if ((DefenderId)unit.unitType is not (DefenderId.DEF_ARCHER or DefenderId.DEF_ARTI))
            return (attack + unit.GetStats(Buff.ARMOR_PIERCING) / 2) * swings * MathF.Sqrt(toughness);

        var shot =
            attack * (1 + Bystanders * unit.GetStats(Buff.SPLASH) / 100)
            + unit.GetStats(Buff.CRITICAL_DAMAGE) * Arrow.CRIT_CHANCE / 100;
        return shot * swings * unit.GetStats(Buff.MAX_ATK_RANGE) * MathF.Pow(toughness, 0.2f);
    }

    private static int Loot(BattleDesign battle) =>
        (int)
            battle
                .Waves()
                .Sum(wave =>
                    wave.Count * Data.GetMonsterData(wave.Kind, MonsterDesign.Of(wave.Kind).LevelAt(battle.Step)).gold
                );

    private static void Trade(EquipmentData item)
    {
        Data.m_gold -= item.price - Data.GetUnitEquipmentData(item.defenderId, item.type).sellPrice;
        Data.SetEquipment(item, item.defenderId);
    }

    /// <summary>A shop's stock for the classes that have joined.</summary>
    private static IEnumerable<EquipmentData> Offers(int stars) =>
        from stocked in GameData.unitEquip
        where HasJoined(stocked.Key, stars)
        let defender = (int)stocked.Key
        from slot in stocked.Value
        from copy in Enumerable.Range(0, Data.ShopItemCount())
        select Data.GenerateSingleEquipment(
            defender,
            (int)slot,
            Data.GetEquipLevel(defender, stars),
            bestQuality: false
        );
}
