namespace Zarvok2.Frontend;

/// <summary>The title's critters. It only grows: one that has arrived is used again.</summary>
public sealed class MainMenu_CritterPool : Component
{
    public SceneObject[] m_critterPrefab = [];

    private readonly List<MainMenu_Critter> m_critterVessel = [];

    public static MainMenu_CritterPool Instance =>
        field.Exists() ? field : field = Scenes.Find<MainMenu_CritterPool>()!;

    public MainMenu_Critter GetRandomCritter()
    {
        if (m_critterVessel.Find(static critter => !critter.isActive) is { } idle)
            return idle;
        var template = m_critterPrefab[Rng.Range(0, m_critterPrefab.Length)];
        m_critterVessel.Add(template.Instantiate(Vector3.Zero, Quaternion.Identity, Owner).Require<MainMenu_Critter>());
        return m_critterVessel[^1];
    }
}
