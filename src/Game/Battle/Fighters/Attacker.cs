namespace Zarvok2.Battle;

/// <summary>A monster: it walks a route to the gate and fights whoever stops it. Monsters are pooled by kind.</summary>
public partial class Attacker : Unit
{
    /// <summary>The health of a monster that left the field through the gate.</summary>
    public const int BREACHED_HEALTH = -999;

    /// <summary>A monster that joins a route midway has at least this many points left to walk.</summary>
    private const int GateClearance = 5;

    /// <summary>However many share an area blow, each takes at least this part of it.</summary>
    private const float LeastSplashShare = 0.3f;

    // Constants from the monster data, whose meaning is up to each kind.
    public int value1;
    public float value2;
    public AttackerClass m_class;

    public Vector3 spawnPos;
    public Vector3 spawnLanding;
    public float landingDuration = 500;

    /// <summary>Whom the monster hits first, by defender class: the highest of those that engage it.</summary>
    public int[] atkPriority = [16, 32, 0, 8, 0];

    public Attacker() => healthBarOffsetPos = new Vector2(0, 52);

    public override int HBarIndex => HB_ATTACKER;
    public string CurrentPath => path;
    public int CurrentPathIdx => pathIndex;

    /// <summary>The name of this kind's template, data rows and monster-book entry.</summary>
    public string MonsterKey => Zarvok2.EnemyNames[(int)troopType];

    protected bool IsHalted => BattleHalted || !m_active;

    public AttackerClass GetClass() => m_class;

    /// <summary>Starts a new life at the head of a route. <see cref="Unit.troopType"/> must be set already.</summary>
    public virtual void Init(Map map, string path, int unitLvl, string? param1) => Place(map, path, unitLvl, param1);

    public virtual void StartMove() => GetNextNode();

    public override void SetPath(string pathName, int idx, bool bAlignToPath)
    {
        base.SetPath(pathName, idx, bAlignToPath);
        // Drawn into a fight before its first leg, the monster afterwards walks to its target: keep that on the route.
        target = Route.GetNode(idx);
        mRotateTarget = Owner.Rotation;
    }

    public void JoinRouteNear(Vector3 position) =>
        SetPath(path, Math.Min(Route.FindClosestNode(position), Route.LastIndex - GateClearance), false);

    /// <summary>Goes on from the place on the route that another had reached, with at least one leg left to walk.</summary>
    public void TakeOverRoute(int index) => SetPath(path, Math.Min(index, Route.LastIndex - 2), true);

    public override void GetNextNode()
    {
        pathIndex++;
        if (pathIndex < Route.LastIndex)
            MoveTo(Route.GetNode(pathIndex));
    }

    public override void OnUnitArrived(MessageContent msg)
    {
        if (ArrivesAtRouteEnd(msg))
            Breach();
    }

    public override bool CheckAttackableSpecialState() => state != UnitEvent.DROPSPAWN;

    /// <summary>Drops the monster from the height of a carrier onto its route.</summary>
    public virtual void SpawnDrop(Vector3 initPos, string? param1)
    {
        spawnPos = initPos;
        spawnLanding = initPos - Vector3.Up * FLIGHT_ALTITUDE;
        PlayUnitClip("Dropped", null, bBlend: true);
        JoinRouteNear(initPos);
        m_hunker = true;
        SetState(UnitEvent.DROPSPAWN);
    }

    public virtual void DropSpawn(float fElapsed)
    {
        if (stateElapsed < landingDuration)
        {
            Owner.Position = Vector3.Lerp(spawnPos, spawnLanding, Ease.CubicIn(stateElapsed, 0, 1, landingDuration));
            return;
        }
        Owner.Position = spawnLanding;
        if (PlayUnitClip("Land", SpawnFinished, bBlend: true))
        {
            SetState(UnitEvent.LANDING);
            return;
        }
        JoinRouteNear(spawnLanding);
        SpawnFinished();
    }

    public virtual void SpawnFinished()
    {
        m_hunker = false;
        StartMove();
    }

    /// <summary>Keeps the list in order of priority, the older first among equals.</summary>
    public override bool AddEnemy(Unit u)
    {
        if (enemies.Contains(u))
            return false;
        int place = 0;
        while (place < enemies.Count && PriorityOf(enemies[place]) >= PriorityOf(u))
            place++;
        enemies.Insert(place, u);
        return true;
    }

    /// <summary>A blow shared among all the defenders in a cone in front of the monster.</summary>
    public override void SplashStrike()
    {
        attackState = AttackState.ATTACK_COMPLETED;
        var effectPoint = Owner.LocalPosition;
        var caught = BattleLogic.Instance.GetAllDefender(true).FindAll(InSplashCone);
        int alive = caught.Count(defender => defender.IsAlive());
        if (alive > 0)
        {
            float damage = MathF.Max(attack * LeastSplashShare, attack / alive);
            foreach (var defender in caught)
            {
                defender.ApplyDmg(damage, armor_piercing_prcntg, alignment, this, DamageTypes.DMG_SWORD);
                effectPoint = defender.Position;
            }
        }
        FXManager.Instance.PlayAt("FX_HIT_AREA", effectPoint);
        Sound.Play("SFX_BOMB_EXPLODE");
    }

    public void DisengageDefenders()
    {
        foreach (var defender in BattleLogic.Instance.GetAllDefender(false))
            DisengageMe(defender);
        enemies.Clear();
    }

    public bool DisengageHero(Hero h) => DisengageMe(h);

    public bool DisengageMe(Defender d)
    {
        enemies.Remove(d);
        return d.Disengage(this);
    }

    public override void OnDead(MessageContent msg)
    {
        LeaveFieldKilled();
        if (!map.testMap)
            BattleLogic.Instance.WinLoseChecking(false);
    }

    public override void Deactive()
    {
        base.Deactive();
        // Killed by a blast while hunkering, it would come out of the pool again beyond anyone's reach.
        m_hunker = false;
    }

    protected sealed override void OnUpdate()
    {
        if (!IsHalted)
            Step();
        else if (m_active)
            StepHalted();
    }

    /// <summary>What goes on for a monster on the field even when the battle has stopped.</summary>
    protected virtual void StepHalted() { }

    /// <summary>One frame of a monster on the field, in a battle that is neither paused nor over.</summary>
    protected virtual void Step()
    {
        base.OnUpdate();
        if (state == UnitEvent.DROPSPAWN)
            DropSpawn(FrameMs);
        else
            FightOrWalkOn();
    }

    /// <summary>The set-up that a kind's Init opens with: its identity, its place on the route, then its stats.</summary>
    protected void InitKind(UnitId kind, Map map, string path, int unitLvl, string? param1)
    {
        troopType = kind;
        Place(map, path, unitLvl, param1);
        LoadStats();
    }

    /// <summary>Takes the stats and the worth of this kind at its level from the monster data.</summary>
    protected void LoadStats()
    {
        var data = GameData.Instance.GetMonsterData(MonsterKey, level);
        attack = data.basedmg;
        health = maxhealth = data.health;
        armor = data.armor;
        atkSpd = data.attackspeed;
        value1 = data.const1;
        value2 = data.const2;
        m_class = data.classType;
        expPtValue = data.expgain;
        goldPtValue = data.gold;
        cmdPtValue = data.cmdpoint;
        walkSpd = data.walkspeed * PIXEL;
    }

    protected void SetAttackFrames(int first, int second = 0) => (attackFrames[0], attackFrames[1]) = (first, second);

    /// <summary>Leaves the field through the gate, which costs the player the battle.</summary>
    protected void Breach(bool evenOnTestMap = false)
    {
        DisengageDefenders();
        Deactive();
        health = BREACHED_HEALTH;
        if (evenOnTestMap || !map.testMap)
            BattleLogic.Instance.EnemyBreach(this);
    }

    /// <summary>A living monster that is not on its way fights whoever holds it, or else walks on.</summary>
    protected void FightOrWalkOn()
    {
        if (state is not (UnitEvent.IDLE or UnitEvent.FIGHTING) || !IsAlive())
            return;
        if (AliveEnemy() is not null)
        {
            SetState(UnitEvent.FIGHTING);
            return;
        }
        enemies.Clear();
        MoveTo(target);
    }

    protected void LeaveFieldKilled()
    {
        DisengageDefenders();
        Deactive();
        GameData.Instance.totalKills[(int)troopType]++;
    }

    private void Place(Map map, string path, int unitLvl, string? param1)
    {
        this.map = map;
        this.path = path;
        level = unitLvl;
        Get<EnemyTextureHandler>()?.SetEnemyTexture(level);
        Get<UnitPrefabController>()?.SetEnemyMapScale(level);
        Init(Route.GetNode(0), param1);
        Owner.LookAt(Route.GetNode(1));
        SetPath(path, 0, false);
        AnnounceFirstSighting();
    }

    private int PriorityOf(Unit defender) => atkPriority[(int)((Defender)defender).defType];

    private bool InSplashCone(Defender defender) =>
        Vector3.Distance(defender.Position, Owner.Position) <= splashRange * PIXEL
        && Utility.AngleBetweenTransform(Owner, defender.Owner) <= splashCone / 2;

    private void AnnounceFirstSighting()
    {
        var game = GameData.Instance;
        if (!game.UnlockEnemyInHok(MonsterKey, level))
            return;
        InteractionManager.Instance.SetNewEnemyNotif(troopType, level);
        game.AddEnemyUnlockLogMessage(Zarvok2.EnemyDisplayNames[(int)troopType], level);
    }
}
