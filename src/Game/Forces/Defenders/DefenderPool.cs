namespace Zarvok2.Forces;

/// <summary>The battle's store of defender objects: one that has left the field is handed out again.</summary>
public sealed class DefenderPool : Component
{
    private static readonly Vector3 OutOfSight = new(1000, 1000, 1000);
    private static DefenderPool? ms_instance;

    /// <summary>One template to a class, in <see cref="DefenderId"/> order.</summary>
    public Defender[] defenderPrefab = [];

    private List<Defender>[] m_defenderPool = [];

    public static DefenderPool Instance =>
        ms_instance.Exists() ? ms_instance : ms_instance = Scenes.Find<DefenderPool>()!;

    // A stale instance would keep its whole scene, and every asset that it used, from being freed.
    protected override void OnDestroyed()
    {
        if (ms_instance == this)
            ms_instance = null;
    }

    /// <summary>A free defender placed at <paramref name="position"/>; the caller initialises and starts it.</summary>
    public Defender GetDefender(DefenderId defenderId, Vector3 position)
    {
        var made = m_defenderPool[(int)defenderId];
        // The castle and a restart destroy defenders without telling the pool.
        made.RemoveAll(static d => !d.Exists());
        var defender = made.Find(static d => !d.m_active) ?? Make((int)defenderId, null);
        defender.Position = position;
        return defender;
    }

    protected override void OnStart()
    {
        m_defenderPool = [.. defenderPrefab.Select(_ => new List<Defender>())];
        for (var id = 0; id < defenderPrefab.Length; id++)
        {
            var spare = Make(id, Owner.Parent);
            spare.Position = OutOfSight;
            spare.Deactive();
        }
    }

    private Defender Make(int id, SceneObject? parent)
    {
        var defender = defenderPrefab[id].Instantiate(parent);
        m_defenderPool[id].Add(defender);
        return defender;
    }
}
