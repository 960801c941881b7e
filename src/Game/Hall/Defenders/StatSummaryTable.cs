/*
 * Fills one row per DefenderPage, at the start and again whenever UpdateUnitStats is called.
 * FillRow wraps the class's unit data in DefenderTotals and prints every entry of Cells into the
 * descendant named after the class. Taps on the icons go to HallOfKnowledge, with the icon
 * object's name as the key to the page.
 */
namespace Zarvok2.Hall;

/// <summary>The holy book's first page: the five classes' stats side by side, with icons that lead to their pages.</summary>
public sealed class StatSummaryTable : Component
{
    private const float LockScale = 0.4f;
    private const string Unknown = "---";

    /// <summary>A cell is named by its class and one of these suffixes.</summary>
    private static readonly (string Suffix, Func<DefenderTotals, string> Text, string WhileLocked)[] Cells =
    [
        ("_health", totals => totals.Health, Unknown),
        ("_attack", totals => totals.Attack, Unknown),
        ("_defense", totals => totals.Defence, Unknown),
        ("_moveSpeed", totals => totals.Movement, Unknown),
        ("_attackSpeed", totals => totals.AttackSpeed, Unknown),
        ("_dps", totals => totals.DamagePerSecond, Unknown),
        ("_regen", totals => totals.Regeneration, Unknown),
        ("_attackRange", totals => totals.Range, Unknown),
        ("_armorPierce", totals => totals.Piercing, Unknown),
        ("_splash", totals => totals.Splash, "--"),
        ("_level", totals => "Lvl. " + totals.Level, ""),
    ];

    public HallOfKnowledge hallOfKnowledge = null!;
    /// <summary>
    /// Indexed by DefenderId, and read only for a locked class.
    /// </summary>
    public SceneObject[] unitIcons = [];

    public void UpdateUnitStats()
    {
        foreach (var page in DefenderPage.All)
            FillRow(page);
    }

    public void IconTapped(UIItem? iconItem)
    {
        Log.Info($"Tapped the class icon {iconItem?.Owner.Name}");
        if (iconItem is not null)
            hallOfKnowledge.OpenDefenderStatPage(iconItem.Owner.Name);
    }

    protected override void OnStart() => UpdateUnitStats();

    private void FillRow(DefenderPage page)
    {
        var totals = new DefenderTotals(Zarvok2.GetGameData().GetUnitData((int)page.Id));
        bool locked = page.IsLocked;
        // The class "archer" and "_health" give the cell "archer_health"; Print skips a cell that
        // the table does not have.
        foreach (var (suffix, text, whileLocked) in Cells)
            Owner.Print(page.Name + suffix, locked ? whileLocked : text(totals));

        // The special stat stands outside Cells because its icon changes along with its text.
        var special = Owner.Part<TextMesh>(page.Name + "_special");
        var specialIcon = Owner.Part<Sprite>(page.Name + "_specialIcon");
        if (!locked)
        {
            totals.ShowSpecial(special, specialIcon);
            return;
        }
        special?.Text = Unknown;
        // ShowSpecial switches this icon on again once the class is unlocked.
        specialIcon?.Owner.Active = false;
        var portrait = unitIcons[(int)page.Id].Require<Sprite>();
        (portrait.SpriteName, portrait.Scale) = ("LOCKED", new Vector3(LockScale));
    }
}
