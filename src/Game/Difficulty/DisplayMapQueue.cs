namespace Zarvok2.Difficulty;

/// <summary>The battle's label of its map and difficulty, such as "7-1".</summary>
public sealed class DisplayMapQueue : Component
{
    public TextMesh DisplayText = null!;

    protected override void OnStart() =>
        DisplayText.Text = $"{BattleLogic.Instance.m_CurMapIndex}-{BattleLogic.Instance.CurMapDiff}";
}
