namespace Zarvok2.Battle;

/// <summary>A status effect. A fighter carries one at most and drives it every frame; its times are seconds.</summary>
public abstract class Debuff
{
    /// <summary>World units that a throw of full power carries.</summary>
    public const float BOUNCE_LENGTH = 2;
    public const float BOUNCE_POWER = 100;

    /// <summary>How long a throw stays in the air.</summary>
    public const float BOUNCE_TICK = 0.45f;

    /// <summary>An effect displaces only those listed before it.</summary>
    public enum RankEnum
    {
        Burn,
        Bounce,
        Stun,
        BounceStun,
        BounceIgnite,
        EarthSlam,
        Execution,
        Freeze,
        Sandstorm,
        Ignited,
    }

    public Action? Callback;
    public Unit? inflictor;

    /// <summary>The carrier.</summary>
    protected Unit u = null!;

    private AilmentSign? ailmentSign;

    public abstract string Name { get; }
    public abstract RankEnum Rank { get; }
    public abstract bool IsFinished { get; }
    public abstract bool DisableMovement { get; }
    public abstract bool DisableAttacking { get; }

    /// <summary>Whether a defender takes <see cref="DefenderState"/> and stops deciding for itself.</summary>
    public virtual bool AlterDefenderState => true;
    public virtual int DefenderState => Defender.DEFENDER_DIZZY;
    public bool DisableAll => DisableMovement && DisableAttacking;

    /// <summary>The height that the carrier stood at, for an effect that has lifted it off the ground.</summary>
    protected virtual float? GroundHeight => null;

    public abstract void Start();

    public abstract void Update(float t);

    /// <summary>Undoes what the effect shows and changes, whether it ran its course or was cut short.</summary>
    public abstract void Clear();

    /// <summary>Where a fighter would stand if no effect held it in the air.</summary>
    protected static Vector3 FootingOf(Unit unit)
    {
        var position = unit.Owner.Position;
        return position.WithY(unit.debuff?.GroundHeight ?? position.Y);
    }

    protected void Finish()
    {
        Clear();
        Callback?.Invoke();
    }

    protected void SetDown(float groundHeight) => u.Owner.Position = u.Owner.Position.WithY(groundHeight);

    protected void ShowSign(string status)
    {
        ailmentSign = FXManager.Instance.GetFX<AilmentSign>("AILMENT_SIGN");
        ailmentSign.Call(u, status);
    }

    protected void RemoveSign()
    {
        ailmentSign?.Remove();
        ailmentSign = null;
    }

    /// <summary>Sets a defender alight and running. Other carriers show nothing.</summary>
    protected void StartFlames()
    {
        if (u is not Defender defender)
            return;
        foreach (var flame in FlamesOf(defender))
            flame.Play();
        defender.Ignite();
    }

    protected void StopFlames()
    {
        if (u is not Defender defender)
            return;
        foreach (var flame in FlamesOf(defender))
            flame.Stop();
    }

    /// <summary>The carrier's whole health, through all its armour, credited to the inflictor.</summary>
    protected void BurnToDeath() =>
        u.ApplyDmg(u.maxhealth, u.armor, inflictor?.alignment ?? Unit.MONSTER_SIDE, inflictor, DamageTypes.DMG_SWORD);

    private static IEnumerable<ParticleEmitter> FlamesOf(Defender defender) =>
        defender
            .BurnFX.SelectMany(holder => holder.Children)
            .Select(child => child.Get<ParticleEmitter>())
            .OfType<ParticleEmitter>();
}
