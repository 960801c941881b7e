/*
 * Labels a button with its level's numeral and, unless it is locked, has HallOfKnowledge load that
 * level on a tap.
 */
namespace Zarvok2.Hall;

/// <summary>Shows the monster on the page at one of its levels.</summary>
public sealed class HallOfKnowledgeLevelBtn : Component
{
    private static readonly string[] levelMap = ["I", "II", "III", "IV", "V"];

    public HallOfKnowledge hallOfKnowledge = null!;
    public TextMesh levelText = null!;
    public int level;
    public bool locked;

    public void SetState(bool lockBtn)
    {
        locked = lockBtn;
        // Level 1 reads "I"; a level outside 1 to 5 reads "?", as a locked one does.
        levelText.Text = (locked ? null : levelMap.ElementAtOrDefault(level - 1)) ?? "?";
    }

    public void OnTap(UIItem item)
    {
        if (!locked)
            hallOfKnowledge.LoadEnemy("", level);
    }
}
