namespace Zarvok2.Frontend;

/// <summary>The title's critters. It only grows: one that has arrived is used again.</summary>
public sealed class MainMenu_CritterPool : Component
{
    public SceneObject[] m_critterPrefab = [];

    private static MainMenu_CritterPool? instance;
    private readonly List<MainMenu_Critter> m_critterVessel = [];

    public static MainMenu_CritterPool Instance =>
        instance.Exists() ? instance : instance = Scenes.Find<MainMenu_CritterPool>()!;

    // A stale instance would keep the title, and every asset that it used, from being freed.
    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    public MainMenu_Critter GetRandomCritter()
    {
        if (m_critterVessel.Find(static critter => !critter.isActive) is { } idle)
            return idle;
        var template = m_critterPrefab[Rng.Range(0, m_critterPrefab.Length)];
        m_critterVessel.Add(template.Instantiate(Vector3.Zero, Quaternion.Identity, Owner).Require<MainMenu_Critter>());
        return m_critterVessel[^1];
    }
}
