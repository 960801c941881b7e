namespace Zarvok2.Content;

/// <summary>How the holy book shows one stat, and the names by which the game finds it.</summary>
/// <param name="Cell">Ends the names of its cells in the summary table.</param>
/// <param name="Area">The name of its tooltip's area on a stat page.</param>
public sealed record StatLook(string Caption, string Icon, string Cell, string Area)
{
    public static readonly StatLook Splash = new("Splash", "splash_icon", "_splash", "Info_Splash");
    public static readonly StatLook Special = new("Special", "crit_icon", "_special", StatTip.SpecialArea);

    /// <summary>Those that every class has.</summary>
    public static readonly StatLook[] Common =
    [
        new("Health", "health_icon", "_health", "Info_HP"),
        new("Attack", "ATK_icon", "_attack", "Info_Atk"),
        new("Defence", "DEF_icon", "_defense", "Info_Def"),
        new("Speed", "m-speed_icon", "_moveSpeed", "Info_MSpd"),
        new("Rate", "ASPD_icon", "_attackSpeed", "Info_AtkSpd"),
        new("DPS", "DPS_icon", "_dps", "Info_DPS"),
        new("Regen", "health_regen_icon", "_regen", "Info_Rgn"),
        new("Range", "ATK_range_icon", "_attackRange", "Info_Range"),
        new("Pierce", "armor_piercing_icon", "_armorPierce", "Info_AP"),
    ];

    /// <summary>The name of its value's text on a stat page.</summary>
    public string ValueName => this == Special ? "Spc Stats Unit" : StatTip.OfDefenders[Area].PageText;
}
