namespace Zarvok2.Battle;

// What the kinds build their skills and scripts from.
public partial class Attacker
{
    private DefenderScan? scan;

    protected DefenderScan Scan => scan ??= new();

    /// <summary>The vertex player, for a kind whose skill cannot do without its clips.</summary>
    protected ZV2PointCacheAnimator Anim => m_anim!;

    protected static void ShakeLightly() => MainCamera.Instance.Shake(0.03f, 0.05f);

    protected static void ShakeHard() => MainCamera.Instance.Shake(0.05f, 0.05f);

    /// <summary>Plays a pooled effect that lies flat, just above the ground.</summary>
    protected static void PlayGroundEffect(string fxName, Vector3 position) =>
        FXManager.Instance.PlayAt(fxName, position + Vector3.Up * 0.5f).Owner.Rotation = Quaternion.Euler(-90, 0, 0);

    protected List<Defender> DefendersInSplashRange() => Scan.Within(Owner.Position, splashRange * PIXEL);

    protected void Hurt(Unit victim, float damage, DamageTypes type = DamageTypes.DMG_SWORD) =>
        victim.ApplyDmg(damage, armor_piercing_prcntg, alignment, this, type);

    /// <summary>Throws a defender back, unless it is dead by now.</summary>
    protected void Knock(Defender victim, float power)
    {
        if (!victim.IsAlive())
            return;
        var bounce = new Bounce();
        bounce.Set(this, victim, power, null);
        victim.ApplyDebuff(bounce);
    }

    protected void KnockAndStun(Defender victim, float power, float seconds)
    {
        var stun = new BounceStun();
        stun.Set(this, victim, power, seconds, null);
        victim.ApplyDebuff(stun);
    }

    protected void ShowExplosion()
    {
        FXManager.Instance.PlayAt("FX_EXPLOSION", Owner.Position);
        PlayGroundEffect("FX_RANGE_EXPLOSION", Owner.Position);
        Sound.Play("SFX_BOMBER_EXPLODE");
    }

    /// <summary>Brings another monster onto the field, at the head of a route. The caller places and starts it.</summary>
    protected T Beget<T>(UnitId kind, string route, int unitLvl)
        where T : Attacker
    {
        var monster = BattleLogic.Instance.InstantiateEnemy(kind).Require<T>();
        monster.Init(map, route, unitLvl, "");
        return monster;
    }

    /// <summary>The battle's waves do not count a summoned monster, so its worth is added when it appears.</summary>
    protected static void CountAsSummoned(Attacker monster) =>
        BattleLogic.Instance.AddSummonedExp(Maths.RoundToInt(monster.expPtValue));

    protected void BlendUnlessPlaying(string clip)
    {
        if (m_anim?.IsPlayingClip(clip) == false)
            m_anim.Blend(clip);
    }

    /// <summary>
    /// Takes the place of <see cref="Step"/> for a monster that a state machine drives. Such a monster neither
    /// regenerates nor lives through status effects.
    /// </summary>
    protected void StepScripted<T>(SimpleFSM<T> script, bool outlivesDeath = false)
        where T : struct, Enum
    {
        if (ShouldBeDeadButStillAlive())
            Dying();
        RotateTowardsTarget(m_torque);
        StepClocks(FrameMs);
        if (outlivesDeath || IsAlive())
            script.Update();
        StepCorpse();
    }

    /// <summary>The part of a scripted monster's frame that follows its death.</summary>
    protected virtual void StepCorpse() => StepRemains(FrameMs);

    /// <summary>Walks, fights or falls from a carrier, for a script that leaves the monster to itself.</summary>
    protected void StepOnFoot()
    {
        if (state == UnitEvent.MOVING)
            Moving(FrameMs);
        else if (state == UnitEvent.FIGHTING)
            Fighting(FrameMs);
        else if (state == UnitEvent.DROPSPAWN)
            DropSpawn(FrameMs);
    }

    /// <summary>Starts the next leg. True when it was this monster that arrived, and at the end of its route.</summary>
    protected bool ArrivesAtRouteEnd(MessageContent msg)
    {
        if (msg.sender != this)
            return false;
        GetNextNode();
        return pathIndex >= Route.LastIndex;
    }
}
