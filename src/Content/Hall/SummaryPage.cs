/*
 * Lays out the summary table, hidden at first, and gives its portraits to StatSummaryTable. AddTo
 * draws the column heads and calls AddRow once for each defender; both walk Columns and ColumnXs
 * together, so that heads and values line up. The values start empty, in labels named after the
 * defender and the stat's Cell.
 */
namespace Zarvok2.Content;

/// <summary>The holy book's first spread: a row of stats to each class, running across both pages.</summary>
public static class SummaryPage
{
    private const float FirstRow = 112;
    private const float RowPitch = 76;

    private static readonly StatLook[] Columns = [.. StatLook.Common, StatLook.Splash, StatLook.Special];
    /// <summary>
    /// Zip pairs these with Columns by position and stops at the shorter list, so a stat added
    /// without its own x would silently vanish. The nine common stats and the two others make
    /// eleven.
    /// </summary>
    private static readonly float[] ColumnXs = [-252, -186, -122, -60, 56, 122, 182, 238, 294, 350, 414];

    public static void AddTo(SceneObject pages, HallOfKnowledge hall)
    {
        var page = hall.statSummaryTable = pages.Child("Stat Summary").Hidden();
        var table = page.Add(new StatSummaryTable { hallOfKnowledge = hall });
        page.Ribbon("Title", "Your Defenders", 380).Owner.Parent!.Px(-240, 254);
        page.Label("Hint", "Equipment included. Tap a portrait to read more.", TextStyle.Note.Sized(18), 400)
            .Px(240, 258);
        page.Divider(380).Px(240, 232);
        foreach (var (stat, x) in Columns.Zip(ColumnXs))
        {
            page.Picture(stat.Caption, stat.Icon, 36).Px(x, 194);
            page.Label("Caption", stat.Caption, TextStyle.Note.Sized(16)).Px(x, 164);
        }
        table.unitIcons = Array.ConvertAll(DefenderPage.All, defender => AddRow(page, table, defender));
    }

    private static SceneObject AddRow(SceneObject page, StatSummaryTable table, DefenderPage defender)
    {
        // The height goes by the defender's Id, not by its place in the list: Id 2 stands at 112 -
        // 2 × 76 = -40.
        var row = page.Child("Row").Px(0, FirstRow - RowPitch * (int)defender.Id);
        row.Panel("Left", 420, 68, Skin.Inset).Px(-232, 0);
        row.Panel("Right", 434, 68, Skin.Inset).Px(239, 0);
        row.Picture("Medal", Kit.SpriteName("round", Tone.Blue), 78).Px(-422, 0);
        var icon = row.Picture(defender.Name, ExperienceIcons.PortraitOf(defender.Id), 62).Px(-422, 2).Owner;
        var item = icon.Touchable(170, RowPitch);
        // Shifts the 170-pixel area to the right of the portrait, so that the name beside it
        // answers a tap too.
        item.Require<BoxCollider>().Center = new(0.46f, 0, 0);
        item.onClick = table.IconTapped;
        icon.Add(new ZV2UISoundComponent { clickButtonSound = "SFX_PAPER_FLIP" });

        row.Label("Name", LorePages.NameOf(defender.Id), TextStyle.Strong.Sized(17), 96, pivot: Anchor.MiddleLeft)
            .Px(-381, 11);
        row.Label(defender.Name + "_level", "", TextStyle.Note, pivot: Anchor.MiddleLeft).Px(-381, -11);
        foreach (var (stat, x) in Columns.Zip(ColumnXs))
            row.Label(defender.Name + stat.Cell, "", TextStyle.Strong.Sized(20), 56).Px(x, 0);
        row.Picture(defender.Name + "_specialIcon", "crit_icon", 24).Px(ColumnXs[^1] + 28, 20);
        return icon;
    }
}
