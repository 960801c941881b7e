namespace Zarvok2.Workbench;

/// <summary>Dresses a made-up profile in what a thrifty player would have bought on the way to a step.</summary>
public static class Outfitter
{
    /// <summary>An item is bought only if it makes its wearer this much stronger.</summary>
    private const float LeastGain = 0.02f;

    /// <summary>Points of health that one of armour is reckoned to be worth.</summary>
    private const float ArmourWorth = 10;

    private static GameData Data => GameData.Instance;

    /// <summary>Relives the shopping: after each win, its reward goes on the best bargains. Loot is left out.</summary>
    public static void Equip(int step)
    {
        Data.m_gold = 0;
        for (var won = 1; won <= step; won++)
        {
            Data.m_gold += DifficultyQueue.RewardList[won - 1];
            foreach (var item in Offers(won).OrderByDescending(item => Gain(item) / item.price).ToList())
            {
                if (item.price <= Data.m_gold && Gain(item) >= LeastGain)
                    Trade(item);
            }
        }
        // The shop presses the hammer on whoever is about to meet the first crystal golem.
        if (Data.CurMapIndex == (int)MapList.GRENNLAND + 1 && Data.GetMaxMapDifficulty() == 0)
            Data.m_unitData[(int)DefenderId.DEF_HERO].wepnEqData = Data.FindSpecialEquipment(GameData.CrystalHammer);
        Data.CalculateStatus();
    }

    /// <summary>The share by which an item would raise its class's strength, in place of what it wears.</summary>
    public static float Gain(EquipmentData item)
    {
        var unit = Data.GetUnitData(item.defenderId);
        var before = Strength(unit);
        unit.Worn(item.type) = item;
        return Strength(unit) / before - 1;
    }

    private static float Strength(UnitData unit)
    {
        var damage =
            (unit.GetStats(Buff.ATTACK) + unit.GetStats(Buff.ARMOR_PIERCING) / 2) * unit.GetStats(Buff.ATK_SPEED);
        var toughness = unit.GetStats(Buff.MAX_HP) + ArmourWorth * unit.GetStats(Buff.DEFENSE);
        var shoots = (DefenderId)unit.unitType is DefenderId.DEF_ARCHER or DefenderId.DEF_ARTI;
        return damage * (shoots ? unit.GetStats(Buff.MAX_ATK_RANGE) * MathF.Pow(toughness, 0.2f) : toughness);
    }

    private static void Trade(EquipmentData item)
    {
        var worn = Data.GetUnitEquipmentData(item.defenderId, item.type);
        Data.m_gold -= item.price - (int)(worn.price * GameData.ITEMS_SELLFACTOR);
        Data.SetEquipment(item, item.defenderId);
    }

    /// <summary>A shop's stock for the classes that have joined, as far as they could wear it by then.</summary>
    private static IEnumerable<EquipmentData> Offers(int stars) =>
        from stocked in GameData.unitEquip
        where HasJoined(stocked.Key, stars)
        let defender = (int)stocked.Key
        let level = Math.Min(
            Data.GetEquipLevel(defender, stars),
            DifficultyQueue.TroopsQueue[stars].troops[defender].level
        )
        from slot in stocked.Value
        from copy in Enumerable.Range(0, Data.ShopItemCount())
        select Data.GenerateSingleEquipment(defender, (int)slot, level, bestQuality: false);

    private static bool HasJoined(DefenderId defender, int stars) =>
        defender switch
        {
            DefenderId.DEF_KNIGHT => stars >= Zarvok2.VenueList[(int)MapList.STABLE].STAR_REQ,
            DefenderId.DEF_ARTI => stars >= Zarvok2.VenueList[(int)MapList.FOUNDRY].STAR_REQ,
            _ => true,
        };
}
