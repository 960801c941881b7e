/*
 * Takes a defender from death to its removal from the field. Dying reports the death at once,
 * while Vanish waits out the dead delay before an infected defender rises as a werewolf. OnEaten
 * reports the death itself, without going through Dying. ReportDeath adds one on every call, so a
 * single death must reach it only once.
 */
namespace Zarvok2.Forces;

public partial class Defender
{
    private static readonly Vector3 GripPosition = new(0, -1.25f, 2.77f);
    private const float GripPitch = 275.8f;

    public bool _is_lycan_infected;
    public int _lycanthropyLevel;
    public string _lycanpath = "";
    public int _lycanPathIndex;

    /// <summary>Credits a killed monster's experience to the battle, once.</summary>
    public static void ExpLoot(Unit enemy)
    {
        if (enemy.expHarvested)
            return;
        // Set before the reward is added, so a second call for the same monster gives nothing.
        enemy.expHarvested = true;
        var name = Zarvok2.EnemyNames[(int)enemy.troopType];
        BattleLogic.Instance.experienceGained += Zarvok2.GetGameData().CurrentExpGain(name, enemy.level);
    }

    /// <summary>Marks the defender to rise as a werewolf on its killer's path.</summary>
    public void ApplyLycanthropy(Attacker attacker, int level)
    {
        _lycanthropyLevel = level;
        _is_lycan_infected = true;
        // The route is noted now because the werewolf rises only after the dead delay, when the
        // attacker may have moved on or gone.
        _lycanpath = attacker.path;
        _lycanPathIndex = attacker.pathIndex;
        PlayHurtingSound();
    }

    public override void Dying()
    {
        OnDying(new MessageContent { sender = this });
        PlayDeadSound();
        base.Dying();
    }

    public void OnDying(MessageContent msg)
    {
        DropDebuff();
        ReportDeath();
    }

    public override void Vanish(float fElapsed)
    {
        // RiseAsWerewolf clears the flag, so later calls after the delay raise no second one.
        if (_is_lycan_infected && deadDelayElapsed >= deadDelayLength)
            RiseAsWerewolf();
        base.Vanish(fElapsed);
    }

    public override void Deactive()
    {
        DropDebuff();
        base.Deactive();
        // Off the field it has no health; in any other state that would count as a death.
        state = UnitEvent.DEAD;
    }

    /// <summary>A monster seizes the defender and holds it under <paramref name="parent"/>.</summary>
    public void StruggleEnter(SceneObject parent)
    {
        SetState((UnitEvent)DefenderState.STRUGGLE);
        Owner.SetParent(parent);
        Owner.LocalPosition = GripPosition;
        Owner.LocalRotation = Quaternion.Euler(GripPitch, 0, 0);
        Clips?.Play("struggle");
    }

    public void OnEaten()
    {
        // Goes first, so the state is already DEAD when the guild is asked for a respawn.
        Deactive();
        ReportDeath();
    }

    protected void DropDebuff()
    {
        debuff?.Clear();
        // Forgetting the debuff makes a repeated call harmless, as when Deactive follows Dying.
        debuff = null;
    }

    private void ReportDeath()
    {
        BattleLogic.Instance.m_deadCount++;
        if (m_guild.Exists())
            m_guild.RespawnDeadDefenders(this);
    }

    private void RiseAsWerewolf()
    {
        // Cleared before the spawn is tried, so a failed spawn is not tried again.
        _is_lycan_infected = false;
        var battle = BattleLogic.Instance;
        if (battle.InstantiateEnemy(UnitId.TR_WEREWOLF, null)?.Get<Werewolf>() is not { } werewolf)
            return;
        werewolf.Init(map, _lycanpath, _lycanthropyLevel, "");
        // Init has the path but not the place: the werewolf is put where the defender fell and
        // given the saved path index before it starts to move.
        werewolf.Position = Position;
        werewolf.TakeOverRoute(_lycanPathIndex);
        werewolf.StartMove();
        battle.AddSummonedExp(Maths.RoundToInt(werewolf.expPtValue));
        werewolf.Howl();
    }
}
