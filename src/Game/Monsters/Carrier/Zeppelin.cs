namespace Zarvok2.Monsters;

/// <summary>
/// The carrier: it flies a schedule of routes and drops monsters on the way. It neither fights nor breaches; after its
/// last flight it hovers, and holds off the victory until it is shot down.
/// </summary>
public sealed partial class Zeppelin : AttackerFlying
{
    public enum STATE
    {
        LIMBO,
        ACTIVE,
        DEAD,
    }

    public SceneObject dropPos = null!;

    private List<Entry> entries = [];
    private int currentEntry;
    private int currentSpawn;

    /// <summary>Seconds since the carrier arrived.</summary>
    private float timeElapsed;

    public SimpleFSM<STATE> fsm { get; private set; } = new();

    public float totalGold => entries.Sum(flight => flight.Cargo.Gold);
    public float totalExp => entries.Sum(flight => flight.Cargo.Exp);
    public int totalUnit => entries.Sum(flight => flight.creatures.Length);

    /// <summary>The flight under way or awaited; null after the last.</summary>
    private Entry? Flight => currentEntry < entries.Count ? entries[currentEntry] : null;

    /// <summary>The extra text is the markup of the carrier's wave, whose children are its flights.</summary>
    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_ORCZEPPELIN, map, path, unitLvl, param1);
        SetAttackFrames(32);
        m_class = AttackerClass.ACLASS_NONE;
        unitHeight = hBarHeight = 3.25f;
        m_torque = 2.5f;
        maxAtkRange = 3000;
        ParseSpawns(param1);
        timeElapsed = 0;
        currentEntry = 0;
        PlayWalkClip();

        fsm = new();
        fsm.Initialize(
            new()
            {
                [STATE.LIMBO] = new(LimboEnter, LimboUpdate),
                [STATE.ACTIVE] = new(ActiveEnter, ActiveUpdate),
                [STATE.DEAD] = new(),
            }
        );
        fsm.ChangeState(STATE.LIMBO);
    }

    public void ParseSpawns(string? xml) =>
        entries = string.IsNullOrEmpty(xml) ? [] : Entry.ReadAll(XmlText.Parse(xml).FirstChild!);

    public void DropUnit(UnitId unitID, int unitLvl, string unitPath)
    {
        var passenger = Beget<Attacker>(unitID, unitPath, unitLvl);
        passenger.SpawnDrop(dropPos.Position, "");
        // On the first leg of a flight the carrier is higher than a drop is deep.
        passenger.spawnLanding.Y = passenger.target.Y;
    }

    /// <summary>Whoever is still aboard at the end of a flight is never dropped.</summary>
    public override void OnUnitArrived(MessageContent msg)
    {
        if (!ArrivesAtRouteEnd(msg) || fsm.State != STATE.ACTIVE)
            return;
        currentEntry++;
        fsm.ChangeState(STATE.LIMBO);
    }

    public override void Dying()
    {
        fsm.ChangeState(STATE.DEAD);
        base.Dying();
    }

    protected override void Step()
    {
        timeElapsed += Clock.Delta;
        StepScripted(fsm);
    }

    private void LimboEnter()
    {
        if (Flight is { } flight)
            LeapToStartNode(flight.path);
    }

    private void LimboUpdate()
    {
        if (timeElapsed >= Flight?.tick)
            fsm.ChangeState(STATE.ACTIVE);
    }

    private void ActiveEnter()
    {
        currentSpawn = 0;
        StartMove();
    }

    private void ActiveUpdate()
    {
        if (state == UnitEvent.IDLE)
            OnUnitArrived(new MessageContent(this));
        else if (state == UnitEvent.MOVING)
            Moving(FrameMs);
        if (fsm.State == STATE.ACTIVE)
            DropIfDue(Flight!);
    }

    private void DropIfDue(Entry flight)
    {
        float nextSpawn = flight.dropStart + currentSpawn * flight.dropInterval;
        if (currentSpawn >= flight.creatures.Length || fsm.StateElapsed * 1000 <= nextSpawn)
            return;
        DropUnit(flight.creaturesId[currentSpawn], flight.creaturesLvl[currentSpawn], flight.minionPath[currentSpawn]);
        currentSpawn++;
    }
}
