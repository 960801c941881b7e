/*
 * Keeps one hero in the field and points it at land enemies around the castle. Once the battle has
 * started and is not halted, OnUpdate refreshes the sorted list of attackers at intervals, runs
 * the countdown to the next hero, and steers a living hero on each frame. The castle does not
 * notice the hero's death by itself: RespawnDefenders has to be called, which clears m_bHeroAlive
 * and restarts the countdown. SpawnDefender sets the flag again.
 */
namespace Zarvok2.Battle;

/// <summary>The player's castle. It fields the hero, brings it back after each death and picks its targets.</summary>
public sealed class Castle : Component
{
    // Milliseconds.
    public const float SEEK_ENEMY_INTERVAL = 350;
    public const float DEFENDER_SPAWN_INTERVAL = 7500;

    /// <summary>Degrees that the hero guards: all but a quarter behind the castle.</summary>
    private const float GuardedArc = 270;
    /// <summary>
    /// Any value not above zero stops the countdown in OnUpdate.
    /// </summary>
    private const float NoCountdown = -1;

    public sealed class heroComparer() : TargetOrder(EnemyPriorities.heroEP);

    private static readonly Comparison<Unit> HeroOrder = new heroComparer().Compare;
    private static Castle? m_instance;

    public SceneObject heroExitPos = null!;

    // Map pixels.
    public float minAtkRange = 10;
    public float maxAtkRange = 150;

    /// <summary>
    /// Refilled only at each search, so between searches it can hold enemies that have since died
    /// or left the field.
    /// </summary>
    private readonly List<Unit> attackers = [];
    private GuildTimer guildTimer = null!;
    private float seekEnemyTick;
    /// <summary>
    /// Starts full, so the first hero also comes only after 7.5 seconds of running battle.
    /// </summary>
    private float nextSpawn = DEFENDER_SPAWN_INTERVAL;
    private Hero? m_hero;
    private bool m_bHeroAlive;
    private bool selected;

    /// <summary>
    /// Looks the castle up again when the cached one no longer exists, as after a change of scene.
    /// </summary>
    public static Castle GetInstance => m_instance.Exists() ? m_instance : (m_instance = Scenes.Find<Castle>())!;

    /// <summary>World units.</summary>
    public float Range => maxAtkRange * Unit.PIXEL;

    public bool RangeTest(Unit unit)
    {
        // Height is left out, so only the distance along the ground counts. With the default
        // ranges an enemy passes from 10 * 0.04 = 0.4 to 150 * 0.04 = 6 world units, both ends
        // included.
        float distance = (unit.Position - Owner.Position).WithY(0).Length();
        return unit.m_active && distance >= minAtkRange * Unit.PIXEL && distance <= Range;
    }

    /// <summary>Counts the hero as gone and starts the wait for the next one afresh.</summary>
    public void RespawnDefenders()
    {
        nextSpawn = DEFENDER_SPAWN_INTERVAL;
        m_bHeroAlive = false;
        // The timer gets the same duration as nextSpawn, but it is nextSpawn that brings the hero
        // back.
        guildTimer.Init(DEFENDER_SPAWN_INTERVAL);
        BattleLogic.Instance.RemoveFromListOfDefender(m_hero);
    }

    public void DestroyDefender()
    {
        m_hero?.Owner.Destroy();
        m_hero = null;
    }

    public void Tapped()
    {
        selected = true;
        if (m_hero.Exists())
            m_hero.ShowHealth();
        var battle = BattleLogic.Instance;
        float yaw = Owner.EulerAngles.Y;
        battle.EnableRadar(true);
        battle.SetRadarColor(Color.White, Color.White);
        battle.UpdateRadar(Owner.Position, minAtkRange * Unit.PIXEL, Range, GuardedArc, yaw + 90);
    }

    public void Deselect()
    {
        selected = false;
        BattleLogic.Instance.DisableRadar();
        if (m_bHeroAlive)
            m_hero!.HideHealth();
    }

    public void Pause(bool pause)
    {
        GetInChildren<Puppet>()?.Enabled = !pause;
        GetInChildren<AnimationPlayer>()?.Enabled = !pause;
        guildTimer.Pause(pause);
        Enabled = !pause;
    }

    protected override void OnCreate()
    {
        guildTimer = GuildTimer.Create(Owner.Position);
        guildTimer.Init(DEFENDER_SPAWN_INTERVAL);
        // Cancels the castle's own scale for the two range markers: at a castle scale of 2 they
        // get 0.5, which multiplies back to 1.
        var unscaled = Vector3.One / Owner.LocalScale;
        Owner.FindChild("Range")?.LocalScale = unscaled;
        Owner.FindChild("RangeDonut")?.LocalScale = unscaled;
    }

    protected override void OnDestroyed()
    {
        // A stale instance would keep the battle, and every asset that it used, from being freed.
        if (m_instance == this)
            m_instance = null;
        if (guildTimer.Exists())
            guildTimer.Owner.Destroy();
    }

    protected override void OnUpdate()
    {
        // The first intro only raises the pause flag; a slow load must not march the hero out during it.
        if (Zarvok2.IsHalted || Zarvok2.BattleState != Zarvok2.BATTLE_STARTED)
            return;
        float elapsed = Clock.Delta * 1000;
        seekEnemyTick += elapsed;
        if (seekEnemyTick > SEEK_ENEMY_INTERVAL)
        {
            // Subtracting keeps the surplus: a tick of 360 leaves 10 for the next round. After a
            // long frame the rest is worked off with one search a frame.
            seekEnemyTick -= SEEK_ENEMY_INTERVAL;
            FindTarget();
        }

        // The countdown also runs out while the hero lives, which only stops it.
        if (nextSpawn > 0)
        {
            nextSpawn -= elapsed;
            if (nextSpawn <= 0)
                SpawnDefender();
        }
        else if (!m_bHeroAlive)
        {
            SpawnDefender();
        }

        if (m_bHeroAlive && attackers.Count > 0)
            Steer(m_hero!);
    }

    private void FindTarget()
    {
        attackers.Clear();
        foreach (var enemy in BattleLogic.Instance.m_enemies)
        {
            // Flying enemies are left out here, so the castle never sends the hero at them.
            if (enemy.health > 0 && enemy.IsLandUnit && RangeTest(enemy) && InGuardedArc(enemy))
                attackers.Add(enemy);
        }
        // MostUrgentFor takes the first match, so it depends on this order.
        attackers.Sort(HeroOrder);
    }

    /// <summary>
    /// Half of the 270 degrees lies on either side, so an angle of 135 still passes and one of 140
    /// does not.
    /// </summary>
    private bool InGuardedArc(Unit enemy) => Utility.AngleBetweenTransform(Owner, enemy.Owner) <= GuardedArc / 2;

    private void SpawnDefender()
    {
        if (m_bHeroAlive)
        {
            // The hero is still alive, so the countdown rests until RespawnDefenders sets it anew.
            nextSpawn = NoCountdown;
            return;
        }
        m_hero = (Hero)DefenderPool.Instance.GetDefender(DefenderId.DEF_HERO, Owner.Position);
        m_bHeroAlive = true;
        nextSpawn = DEFENDER_SPAWN_INTERVAL;
        // The hero walks out to a point 40 to 50 percent of the range away, 2.4 to 3 world units
        // by default, within 5 degrees of straight ahead of the castle.
        float distance = Rng.Range(0.4f * Range, 0.5f * Range);
        var direction = Owner.Rotation * (Quaternion.Euler(0, Rng.Range(-5f, 5f), 0) * Vector3.Forward);

        m_hero.m_castle = this;
        m_hero.Init(heroExitPos.Position, "");
        m_hero.Respawn();
        m_hero.MoveTo(Owner.Position + direction * distance);
        BattleLogic.Instance.AddToListOfDefender(m_hero);
        // A castle that is already selected gets no new tap, so the new hero's health is shown
        // here.
        if (selected)
            m_hero.ShowHealth();
    }

    private void Steer(Hero hero)
    {
        // With nothing that the hero can attack, it is left to whatever it is doing.
        if (MostUrgentFor(hero) is not { } urgent)
            return;
        if (hero.Engaging())
        {
            if (hero.engageTarget != urgent && hero.CanHandleEnemy(urgent))
                hero.Switch(urgent);
        }
        else if (hero.AliveEnemy() is not { } opponent)
        {
            // No living opponent: the hero is free to take on the urgent enemy.
            if (hero.CanHandleEnemy(urgent))
                hero.Engage(urgent);
        }
        else if (opponent != urgent && hero.CanSwitchToEnemy(urgent))
        {
            // A hero with a living opponent changes over only if CanSwitchToEnemy allows it, a
            // different test from the one for a hero still engaging.
            hero.Switch(urgent);
        }
    }

    private Attacker? MostUrgentFor(Hero hero)
    {
        foreach (var enemy in attackers)
        {
            // Health and presence are tested again because the list may be up to one search
            // interval old.
            if (enemy.health >= 1 && enemy.m_active && hero.Attackable(enemy))
                return (Attacker)enemy;
        }
        return null;
    }
}
