namespace Zarvok2.Workbench;

/// <summary>Dresses a made-up profile in what a thrifty player would have bought on the way to a step.</summary>
public static class Outfitter
{
    /// <summary>An item is replaced only by one that costs this much more.</summary>
    private const float WorthReplacing = 1.1f;

    /// <summary>Relives the shopping: after each win, its reward goes on whatever is most out of date.</summary>
    public static void Equip(int step)
    {
        var data = GameData.Instance;
        var purse = 0;
        for (var won = 1; won <= step; won++)
        {
            purse += DifficultyQueue.RewardList[won - 1];
            foreach (var (defender, item) in Offers(won))
            {
                var worn = data.GetUnitEquipmentData(defender, item.type);
                if (item.price > purse || item.price < worn.price * WorthReplacing)
                    continue;
                purse -= item.price - (int)(worn.price * GameData.ITEMS_SELLFACTOR);
                data.SetEquipment(item, defender);
            }
        }
        data.m_gold = purse;
        // The shop presses the hammer on whoever is about to meet the first crystal golem.
        if (data.CurMapIndex == (int)MapList.GRENNLAND + 1 && data.GetMaxMapDifficulty() == 0)
            data.SetEquipment(Hammer(data), (int)DefenderId.DEF_HERO);
        data.CalculateStatus();
    }

    private static EquipmentData Hammer(GameData data) =>
        data.FindSpecialEquipment(GameData.CrystalHammer) with
        {
            type = (int)EquipmentId.WEAPON,
        };

    /// <summary>One wearable item for each slot of each class that has joined, the oldest slot and weapons first.</summary>
    private static List<(int Defender, EquipmentData Item)> Offers(int stars)
    {
        var data = GameData.Instance;
        var levels = DifficultyQueue.TroopsQueue[Math.Min(stars, DifficultyQueue.QueueCount - 1)].troops;
        return
        [
            .. from stocked in GameData.unitEquip
            where HasJoined(stocked.Key, stars)
            let defender = (int)stocked.Key
            let level = Math.Min(data.GetEquipLevel(defender, stars), levels[defender].level)
            from slot in stocked.Value
            let age = 1 - (float)data.GetUnitEquipmentData(defender, (int)slot).lvlreq / level
            orderby age * (slot == EquipmentId.WEAPON ? 2 : 1) descending
            select (defender, data.GenerateSingleEquipment(defender, (int)slot, level, bestQuality: false)),
        ];
    }

    private static bool HasJoined(DefenderId defender, int stars) =>
        defender switch
        {
            DefenderId.DEF_KNIGHT => stars >= Zarvok2.VenueList[(int)MapList.STABLE].STAR_REQ,
            DefenderId.DEF_ARTI => stars >= Zarvok2.VenueList[(int)MapList.FOUNDRY].STAR_REQ,
            _ => true,
        };
}
