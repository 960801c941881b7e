namespace Zarvok2.Frontend;

/// <summary>A developer's panel that keeps the hero's level in its text, though it can be neither seen nor touched.</summary>
public sealed class ExpCheatParent : Component
{
    private GameData m_gameData = null!;
    private int? shownLevel;

    protected override void OnStart()
    {
        m_gameData = Zarvok2.GetGameData();
        GetAllInChildren<Renderer>().ForEach(renderer => renderer.Enabled = false);
        GetAllInChildren<BoxCollider>().ForEach(collider => collider.Enabled = false);
    }

    protected override void OnUpdate()
    {
        var level = m_gameData.GetHeroData().level;
        if (level != shownLevel)
            GetInChildren<TextMesh>()?.Text = $"{shownLevel = level}";
    }
}
