/*
 * Turns the elapsed time into a number of ticks that should have fallen and applies those still
 * missing. It ends after DURATION, or earlier when Flare hands the target over to an Ignited
 * effect with the same inflictor.
 */
namespace Zarvok2.Battle;

/// <summary>Damage over time. A tick that would kill anyone but the hero sets them on fire instead.</summary>
public sealed class Burn : Debuff
{
    public const float DURATION = 3;

    private const int TicksPerSecond = 5;
    private const float Piercing = 30;

    private float buffElapsed;
    private int buffCount;

    /// <summary>Damage per second.</summary>
    private float burnDmg;

    public override string Name => "burn";
    public override RankEnum Rank => RankEnum.Burn;
    public override bool IsFinished => buffElapsed >= DURATION;
    public override bool DisableMovement => false;
    public override bool DisableAttacking => false;
    public override bool AlterDefenderState => false;

    private bool OnHero => u is Defender { defType: DefenderId.DEF_HERO };

    public void Set(Unit? src, Unit unit, float damage, Action? OnFinishCallback)
    {
        inflictor = src;
        u = unit;
        Callback = OnFinishCallback;
        burnDmg = damage;
        Refresh();
    }

    /// <summary>
    /// Both are reset together; with only the time set back, no tick would fall until it had caught
    /// up with the old count.
    /// </summary>
    public void Refresh()
    {
        buffElapsed = 0;
        buffCount = 0;
    }

    public override void Start() => ShowSign("burn");

    /// <summary>
    /// A burnDmg of 10 gives 2 per tick and at most 15 ticks. After 0.5 seconds 2 ticks are due,
    /// since 2.5 is cut to 2. Capping the time at DURATION keeps a long frame from adding ticks,
    /// and ticks on a dead target are counted without damage.
    /// </summary>
    public override void Update(float t)
    {
        if (IsFinished)
            return;
        buffElapsed = MathF.Min(DURATION, buffElapsed + t);
        float damage = burnDmg / TicksPerSecond;
        while (buffCount < (int)(buffElapsed * TicksPerSecond))
        {
            buffCount++;
            if (!u.IsAlive())
                continue;
            if (!OnHero && !u.CanTakeDmg(damage, Piercing))
            {
                Flare();
                return;
            }
            u.ApplyDmg(damage, Piercing, Unit.MONSTER_SIDE, null, DamageTypes.DMG_SWORD);
        }
        if (IsFinished)
            Finish();
    }

    public override void Clear()
    {
        RemoveSign();
        u.Idle();
    }

    private void Flare()
    {
        var fire = new Ignited();
        fire.Set(inflictor, u, null);
        u.ApplyDebuff(fire);
    }
}
