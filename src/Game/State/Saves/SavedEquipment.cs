/*
 * Converts one item of equipment to and from the JSON object that stands for it in the saved
 * warehouse. Write and Read are a pair and must use the same member names, so a new field needs a
 * line in both. The stats are held to EquipmentData.StatCount in both directions.
 */
using static Zarvok2.JSONWrapper;

namespace Zarvok2.State;

/// <summary>An item of equipment in the save format.</summary>
internal static class SavedEquipment
{
    /// <summary>
    /// Enums are stored as their numbers, so reordering their members would change the meaning of
    /// saved items. Stats past StatCount are left out.
    /// </summary>
    public static Json Write(EquipmentData item) =>
        Json.Object(
            ("eqId", item.id),
            ("eqName", item.name),
            ("eqType", item.type),
            ("eqBuff", Json.Array(item.buff.Take(EquipmentData.StatCount).Select(stat => (Json)stat))),
            ("eqElement", item.visualFX),
            ("eqMinLvl", item.minLvl),
            ("eqMaxLvl", item.maxLvl),
            ("eqLvlReq", item.lvlreq),
            ("eqSet", item.set),
            ("eqIconName", item.iconName),
            ("eqPrefabName1", item.prefabName1st),
            ("eqPrefabName2", item.prefabName2nd),
            ("eqPrice", item.price),
            ("eqSellPrice", item.sellPrice),
            ("eqDefenderId", item.defenderId),
            ("eqUAType", (int)item.underArmorType),
            ("qualityID", item.qualityID),
            ("isNew", item.isNew),
            ("specialBuffType", (int)item.specialBuffType)
        );

    /// <summary>
    /// Builds a new item. Strings that come back null turn into empty ones, but an item without its
    /// stats array is refused with a FormatException. Enum numbers are cast without a check that
    /// such a member exists.
    /// </summary>
    public static EquipmentData Read(Json obj) =>
        new()
        {
            id = GetString(obj, "eqId") ?? "",
            name = GetString(obj, "eqName") ?? "",
            type = GetInt(obj, "eqType"),
            buff = ReadStats(obj["eqBuff"] ?? throw new FormatException("An item has no stats.")),
            visualFX = GetInt(obj, "eqElement"),
            minLvl = GetInt(obj, "eqMinLvl"),
            maxLvl = GetInt(obj, "eqMaxLvl"),
            lvlreq = GetInt(obj, "eqLvlReq"),
            set = GetInt(obj, "eqSet"),
            iconName = GetString(obj, "eqIconName") ?? "",
            prefabName1st = GetString(obj, "eqPrefabName1") ?? "",
            prefabName2nd = GetString(obj, "eqPrefabName2") ?? "",
            price = GetInt(obj, "eqPrice"),
            sellPrice = GetInt(obj, "eqSellPrice"),
            defenderId = GetInt(obj, "eqDefenderId"),
            underArmorType = (UnderArmor)GetInt(obj, "eqUAType"),
            qualityID = GetInt(obj, "qualityID"),
            isNew = GetBool(obj, "isNew"),
            specialBuffType = (SpecialBuff)GetInt(obj, "specialBuffType"),
        };

    /// <summary>
    /// Gives an array of exactly StatCount entries, whatever length was saved.
    /// </summary>
    private static float[] ReadStats(Json array)
    {
        float[] stats = [.. array.Items.Select(stat => stat.Number)];
        // Pads a short array with zeros and cuts a long one: if StatCount were 5, three saved
        // stats would gain two zeros, and seven would lose the last two.
        Array.Resize(ref stats, EquipmentData.StatCount);
        return stats;
    }
}
