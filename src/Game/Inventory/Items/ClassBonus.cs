namespace Zarvok2.Inventory;

/// <summary>How an item's extra damage against one class of monsters is shown.</summary>
public sealed record ClassBonus(Buff Stat, string Name, Color Color)
{
    /// <summary>The icon name of an item that has no bonus.</summary>
    public const string NoIcon = "none";

    private static readonly ClassBonus[] All =
    [
        new(Buff.BEAST_STR_PERCENTAGE, "BEAST", Color.Hex(0xF87718)),
        new(Buff.GOLEM_STR_PERCENTAGE, "GOLEM", Color.Hex(0xF3DA31)),
        new(Buff.WARMONGER_STR_PERCENTAGE, "WARMONGER", Color.Hex(0xBB2929)),
        new(Buff.WARLOCK_STR_PERCENTAGE, "WARLOCK", Color.Hex(0x9D23DD)),
        new(Buff.NATURA_STR_PERCENTAGE, "NATURA", Color.Hex(0x3CDC52)),
        new(Buff.SPECTRAL_STR_PERCENTAGE, "SPECTRAL", Color.Hex(0xC0EDEA)),
        new(Buff.ARCANE_STR_PERCENTAGE, "ARCANE", Color.Hex(0x2EE9EB)),
    ];

    public string Icon => GameData.buffInfoDict[Stat].sprite;

    /// <summary>Of several bonuses only the first shows.</summary>
    public static ClassBonus? Of(EquipmentData item) => Array.Find(All, bonus => item[bonus.Stat] > 0);

    public static string IconOf(EquipmentData item) => Of(item)?.Icon ?? NoIcon;
}
