namespace Zarvok2.Hall;

/// <summary>The sentence and the icon that explain a stat.</summary>
public sealed record StatTip(string Prefix, string Suffix, string Icon)
{
    public const string SpecialArea = "Info_Spc";

    public static readonly StatTip Health = new("Has ", " hit points", "health_icon");
    public static readonly StatTip Attack = new("Inflicting  ", " damage each strike", "ATK_icon");
    public static readonly StatTip Defence = new("Blocks ", " damage when taking enemy hit", "DEF_icon");
    public static readonly StatTip AttackSpeed = new("Capable of doing ", " strike per-second", "ASPD_icon");
    public static readonly StatTip Movement = new("Moving at ", " unit distance per-second", "m-speed_icon");
    public static readonly StatTip Gold = new("Worth ", " gold coins", "gold_icon");

    /// <summary>By the name of a defender's stat area: its tip, and the names of its value's text on the two kinds of panel.</summary>
    public static readonly Dictionary<string, (StatTip Tip, string PageText, string PlainText)> OfDefenders = new()
    {
        ["Info_HP"] = (Health, "Health Stats Unit", "HealthText"),
        ["Info_Atk"] = (Attack, "Attack Stats Unit", "AtkText"),
        ["Info_Def"] = (Defence, "Defend Stats Unit", "DefText"),
        ["Info_AtkSpd"] = (AttackSpeed, "ASPD Stats Unit", "ASPDText"),
        ["Info_MSpd"] = (Movement, "Movement Stats Unit", "MSpeedText"),
        ["Info_Range"] = (
            new("Maximum attack range at ", " unit distance", "ATK_range_icon"),
            "Attack Range Stats Unit",
            "AttackRangeText"
        ),
        ["Info_AP"] = (
            new("Pierce through ", " point of enemy armor when striking", "armor_piercing_icon"),
            "AP Stats Unit",
            "APText"
        ),
        ["Info_Rgn"] = (
            new("Regenerate ", "% of max HP per-second outside of battle", "health_regen_icon"),
            "Regen Stats Unit",
            "RegenText"
        ),
        ["Info_DPS"] = (
            new("Potential damage output per-second at ", " hit points", "DPS_icon"),
            "DPS Stats Unit",
            "DPSText"
        ),
        ["Info_Splash"] = (new("AOE damage at ", "", "splash_icon"), "Splash Stats Unit", "SplashText"),
    };

    /// <summary>By a part of the name of a monster's stat text.</summary>
    public static readonly (string NamePart, StatTip Tip)[] OfMonsters =
    [
        ("Health_", Health),
        ("Attack_", Attack),
        ("Defend_", Defence with { Suffix = " damage when taking hit" }),
        ("Attack Speed_", AttackSpeed),
        ("Movement Speed_", Movement),
        ("Gold_", Gold),
    ];

    /// <summary>Explains a panel's special stat by its icon, "SpcIcon". False, with nothing changed, while that is hidden.</summary>
    public static bool ShowSpecial(SceneObject window, SceneObject panel, string valueText)
    {
        if (panel.Part<Sprite>("SpcIcon") is not { IsRunning: true, SpriteName: var icon })
            return false;
        string value = panel.Part<TextMesh>(valueText)!.Text;
        string sentence = icon switch
        {
            "ailment_burn" or "ailment_poison" or "ailment_slow" or "ailment_stun" =>
                $"Inflict {icon["ailment_".Length..]} effect with {value} of this item damage periodically",
            "crit_icon" => $"Has 10% chance to do extra {value} damage when striking",
            _ => "",
        };
        Fill(window, sentence, icon);
        return true;
    }

    /// <summary>Writes the tip into a window's first text and first plain sprite.</summary>
    public void Show(SceneObject window, TextMesh value) => Fill(window, Prefix + value.Text + Suffix, Icon);

    private static void Fill(SceneObject window, string sentence, string icon)
    {
        window.GetInChildren<TextMesh>()!.Text = sentence;
        window.GetInChildren<Sprite>()!.Swap(icon);
    }
}
