namespace Zarvok2.Forces;

public sealed partial class Guild
{
    public const float DEFENDER_SPAWN_INTERVAL = 8000;
    public const float DEFENDER_INIT_SPAWN_INTERVAL = 3000;

    public List<Defender> defenders = [];

    /// <summary>Milliseconds until a dead defender is replaced; 0 or less while no countdown runs.</summary>
    public float nextSpawn = -1;

    /// <summary>Dead defenders whose countdown has not begun: they are replaced one after the other.</summary>
    public int inactiveDefender;

    /// <summary>Milliseconds until each level's defender first comes out.</summary>
    private readonly float[] initSpawn = [-1, -1, -1];

    private bool IsShortOfDefenders => defenders.Count < level;

    /// <summary>The point on the ground that lies so far to the tower's side and in front of its door.</summary>
    public Vector3 PointInFront(float sideways, float ahead) =>
        Owner.Position + Quaternion.Euler(0, rotation.EulerAngles.Y, 0) * new Vector3(sideways, 0, ahead);

    public void SpawnDefender()
    {
        if (!IsShortOfDefenders)
            return;
        var defender = DefenderPool.Instance.GetDefender((DefenderId)type, Owner.Position);
        defender.m_guild = this;
        defender.Init(Owner.Position, "");
        defender.type = type;
        defender.map = map;
        defender.Respawn();
        defender.MoveTo(PointInFront(0, 1));
        defender.PlayUnitSpawnSound();
        defenders.Add(defender);
        BattleLogic.Instance.AddToListOfDefender(defender);
        if (selected)
            defender.ShowHealth();
    }

    /// <summary>Strikes the defender off the tower's and the battle's lists.</summary>
    public void RespawnDefenders(Defender? d)
    {
        if (d == null)
            return;
        defenders.Remove(d);
        BattleLogic.Instance.RemoveFromListOfDefender(d);
    }

    /// <summary>A defender reports its death; a replacement becomes due.</summary>
    public void RespawnDeadDefenders(Defender d)
    {
        RespawnDefenders(d);
        inactiveDefender++;
    }

    private void StartFirstSpawn()
    {
        initSpawn[level - 1] = DEFENDER_INIT_SPAWN_INTERVAL;
        SpawnTimer.Init(DEFENDER_INIT_SPAWN_INTERVAL);
    }

    private void CancelFirstSpawns()
    {
        Array.Fill(initSpawn, -1);
        SpawnTimer.Remove();
    }

    private void KeepDefenders(float elapsed)
    {
        if (!IsShortOfDefenders)
            return;
        var timerIsBusy = CountFirstSpawns(elapsed);
        if (nextSpawn > 0)
        {
            CountRespawn(elapsed);
        }
        else if (inactiveDefender > 0)
        {
            nextSpawn = DEFENDER_SPAWN_INTERVAL;
            inactiveDefender--;
            if (!timerIsBusy)
                SpawnTimer.Init(DEFENDER_SPAWN_INTERVAL);
        }
    }

    /// <summary>True while one of them is still counting.</summary>
    private bool CountFirstSpawns(float elapsed)
    {
        var counting = false;
        for (var slot = 0; slot < initSpawn.Length; slot++)
        {
            if (initSpawn[slot] <= 0)
                continue;
            initSpawn[slot] -= elapsed;
            if (initSpawn[slot] > 0)
            {
                counting = true;
                continue;
            }
            SpawnDefender();
            if (nextSpawn > 0 && IsShortOfDefenders)
                SpawnTimer.InitPartial(DEFENDER_SPAWN_INTERVAL, DEFENDER_SPAWN_INTERVAL - nextSpawn);
        }
        return counting;
    }

    private void CountRespawn(float elapsed)
    {
        nextSpawn -= elapsed;
        if (nextSpawn <= 0)
            SpawnDefender();
    }
}
