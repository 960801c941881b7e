/*
 * Runs one wave of the map from its announcement to its last monster. The map arms it with
 * Restart, then calls Update in the frames in which its clock runs and the spawner is active. A
 * wave adds up its own milliseconds, reports its start to the map, and then releases a monster
 * whenever nextSpawn falls behind that clock; up to a second before the start it claims a wave bar
 * marker and a pointer. A carrier, told by a non-null zInit, skips the clock and comes out as soon
 * as the battle is in its play state. Kill ends both kinds.
 */
using System.Xml;

namespace Zarvok2.Battle;

/// <summary>Announces and releases one wave, or a single carrier, on a millisecond clock of its own.</summary>
public sealed class Spawner
{
    public const float WAVEMARKER_PRESPAWNTIME = 1000;

    /// <summary>The id under which the HUD is told of a wave.</summary>
    private const int AnnouncementId = 8;
    /// <summary>
    /// Stands in nextSpawn until the wave has started, which works as long as the map data holds no
    /// negative times.
    /// </summary>
    private const float NoneDue = -1;
    private const int SmoothingSamples = 10;

    public delegate void OnBossSpawned(Attacker boss);
    public delegate void OnUnitSpawned(Unit unit);

    public OnBossSpawned? onBossSpawned;
    public OnUnitSpawned? onUnitSpawned;

    private Map parent = null!;
    private SpawnData wave;

    /// <summary>A carrier's entry in the map data, from which it reads its own schedule; null for a wave.</summary>
    public string? zInit { get; private set; }
    private float totalElapsed;
    private float nextSpawn = NoneDue;
    private int count;
    private bool active;
    private bool waveMarkerInitiated;

    /// <summary>The worth of everything that a carrier drops.</summary>
    public Worth Cargo { get; private set; }

    public float zExp => Cargo.Exp;

    public float zGold => Cargo.Gold;

    private float StartTime => wave.spawnTick * 1000;

    /// <summary>The points of a random walk through the current map's waypoint graph, until it ends or loops.</summary>
    public static List<Vector3> GetWaypoints(string startNode, int randSeed, string[]? crossArr, bool smoothen)
    {
        var map = BattleLogic.Instance.map;
        var random = new Random(randSeed);
        var visited = new HashSet<string>();
        var points = new List<Vector3>();
        for (var at = map.GetWaypoint(startNode); at is not null && visited.Add(at.NodeId); )
        {
            points.Add(map.GetWaypointPos(at.NodeId));
            if (at.Connections.Length == 0)
                break;
            // Takes the first connection that crossArr also names and draws at random only when
            // there is none, so the same seed, graph and crossArr repeat the same walk.
            string? preferred = at.Connections.Intersect(crossArr ?? []).FirstOrDefault();
            at = map.GetWaypoint(preferred ?? at.Connections[random.Next(at.Connections.Length)]);
        }
        return smoothen && Utility.CatmullRom(points, out var smooth, SmoothingSamples) ? smooth : points;
    }

    /// <summary>Describes the wave. It releases nothing until <see cref="Restart"/> has armed it.</summary>
    public Spawner InitSpawner(Map p, SpawnData data)
    {
        parent = p;
        wave = data;
        active = true;
        return this;
    }

    /// <summary>
    /// Keeps the node as text, which ReleaseCarrier hands to the carrier's Init. The flights are
    /// added to Cargo, so a second call on one spawner would count on top of the first. Start time,
    /// interval and count stay zero, as a carrier uses none of them.
    /// </summary>
    public Spawner ZeppelinSpawner(Map p, int lvl, XmlNode initNode, string initPath)
    {
        zInit = initNode.OuterXml;
        foreach (var flight in Zeppelin.Entry.ReadAll(initNode))
            Cargo += flight.Cargo;
        return InitSpawner(
            p,
            new SpawnData
            {
                enemyType = UnitId.TR_ORCZEPPELIN,
                level = lvl,
                path = initPath,
            }
        );
    }

    public bool IsActive() => active;

    public void Restart()
    {
        active = true;
        waveMarkerInitiated = false;
        totalElapsed = 0;
        nextSpawn = NoneDue;
        count = wave.count;
    }

    public void Kill()
    {
        active = false;
        nextSpawn = NoneDue;
        count = 0;
    }

    /// <summary>
    /// With spawnTick 10 and tick 500, the wave starts in the first frame past 10000 ms, and its
    /// monsters are due at 10500, 11000 and so on. Starting and releasing are separate branches, so
    /// the first monster comes one frame after the start at the earliest.
    /// </summary>
    public void Update()
    {
        if (zInit is not null)
        {
            ReleaseCarrier();
            return;
        }

        totalElapsed += Clock.Delta * 1000;
        if (nextSpawn != NoneDue)
        {
            ReleaseAllDue();
        }
        else if (StartTime < totalElapsed)
        {
            parent.startSpawnIndicator();
            nextSpawn = StartTime + wave.tick;
        }

        if (!waveMarkerInitiated && StartTime - totalElapsed < WAVEMARKER_PRESPAWNTIME)
        {
            waveMarkerInitiated = true;
            MarkOnWaveBar();
            if (parent.displayWaveMarker)
                PointAtEntry();
        }
    }

    /// <summary>
    /// Catches up after a long frame: with tick 500, a release due at 10500 and the clock at 11100,
    /// two monsters come out. Kill runs before the last spawnUnit and ends the loop through active.
    /// A wave with a count of 0 gets to Kill without releasing anything.
    /// </summary>
    private void ReleaseAllDue()
    {
        while (active && nextSpawn < totalElapsed)
        {
            // Counted first, so that a release which fails is not tried again in every frame.
            bool anyLeft = count > 0;
            nextSpawn += wave.tick;
            if (--count <= 0)
                Kill();
            if (anyLeft)
                spawnUnit();
        }
    }

    private void spawnUnit()
    {
        var body = BattleLogic.Instance.InstantiateEnemy(wave.enemyType, parent.PointOnPath(wave.path, 0));
        body.SetParent(Scenes.FindTagged("AttackerParent") ?? parent.Owner);
        var monster = body.Require<Attacker>();
        monster.Init(parent, wave.path, wave.level, wave.param1);
        if (!string.IsNullOrEmpty(monster.SPAWN_SFX_LIST))
            Sound.Play(monster.SPAWN_SFX_LIST);
        SendOff(monster);
        onUnitSpawned?.Invoke(monster);
        if (wave.isBoss)
            onBossSpawned?.Invoke(monster);
    }

    /// <summary>
    /// Runs after Init. A dropped monster needs a startingNode that the scene has, as its position
    /// is read without a fallback, and it gets no StartMove here.
    /// </summary>
    private void SendOff(Attacker monster)
    {
        if (monster is IDroppedMonster slime)
        {
            slime.Dropped(parent.FindNode(wave.startingNode)!.Position, wave.minionPath ?? "");
            return;
        }
        if (monster is OrcRiderMounted rider)
            rider.minionPath = wave.minionPath ?? "";
        monster.StartMove();
    }

    /// <summary>
    /// Stays active and tries again each update until the play state is reached. The spawn
    /// callbacks are not invoked for a carrier.
    /// </summary>
    private void ReleaseCarrier()
    {
        if (!BattleLogic.Instance.IsState(BattleLogic.SceneState.SD_PLAYSTATE))
            return;
        var body = BattleLogic.Instance.InstantiateEnemy(wave.enemyType);
        body.SetParent(parent.Owner);
        body.Require<Attacker>().Init(parent, wave.path, wave.level, zInit);
        Kill();
    }

    private void MarkOnWaveBar()
    {
        var data = GameData.Instance.GetMonsterData(Zarvok2.EnemyNames[(int)wave.enemyType], wave.level);
        var marker = InteractionManager.Instance.markers.Find(static marker => !marker.Active());
        marker?.Set(AnnouncementId, wave.enemyType, data.level, data.walkspeed);
    }

    /// <summary>
    /// Takes the first pointer that is idle, or that is busy on the same route while startingNode
    /// is an empty string. A null startingNode passes over busy pointers. If none qualifies, the
    /// wave gets no pointer.
    /// </summary>
    private void PointAtEntry()
    {
        foreach (var pointer in InteractionManager.Instance.incomingWaves)
        {
            if (pointer.Active())
            {
                if (wave.startingNode != "" || !pointer.ComparePath(wave.path))
                    continue;
                pointer.ForceEnd();
            }
            // A point that is nowhere makes the pointer look for where the route enters the screen.
            var entry = string.IsNullOrEmpty(wave.startingNode)
                ? new Vector3(float.NegativeInfinity)
                : parent.FindNode(wave.startingNode)!.Position;
            pointer.Set(AnnouncementId, wave.enemyType, wave.level, parent.GetPath(wave.path), entry);
            return;
        }
    }
}
