/*
 * Flies first, then burns for IGNITE_DURATION seconds once Fly has reported the landing and Ignite
 * has set the timer. The landing update already counts towards the burning.
 */
namespace Zarvok2.Battle;

/// <summary>A throw that lands its carrier in flames, of which it dies.</summary>
public sealed class BounceIgnite : KnockBack
{
    public const float IGNITE_DURATION = 3;

    private float duration;
    private bool burntOut;

    public override string Name => "bounce_ignite";
    public override RankEnum Rank => RankEnum.BounceIgnite;
    public override bool IsFinished => burntOut;
    public override bool DisableMovement => Airborne;

    public void Set(Unit source, Unit target, float power, Action? OnFinishCallback)
    {
        Throw(source, target, power, OnFinishCallback);
        inflictor = source;
    }

    public void Ignite()
    {
        StartFlames();
        duration = IGNITE_DURATION;
    }

    public override void Update(float t)
    {
        if (Fly(t))
            Ignite();
        if (Airborne || duration <= 0)
            return;
        duration -= t;
        // A carrier that is already dead when the time runs out is not killed again; burntOut
        // stays false and the callback is not invoked from here.
        if (duration > 0 || !u.IsAlive())
            return;
        BurnToDeath();
        burntOut = true;
        Callback?.Invoke();
    }

    public override void Clear()
    {
        StopFlames();
        base.Clear();
    }
}
