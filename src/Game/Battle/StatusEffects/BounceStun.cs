/*
 * Shows the stun sign when Fly reports the landing, and counts the stun only from that update on.
 */
namespace Zarvok2.Battle;

/// <summary>A throw, then a stun that starts on landing.</summary>
public sealed class BounceStun : KnockBack
{
    private float stunElapsed;
    private float stunDuration;

    public override string Name => "bounce_stun";
    public override RankEnum Rank => RankEnum.BounceStun;
    /// <summary>
    /// The Airborne test keeps a stun of zero length from counting as finished in mid-air; it ends
    /// in the landing update instead.
    /// </summary>
    public override bool IsFinished => !Airborne && stunElapsed >= stunDuration;

    public void Set(Unit source, Unit target, float power, float dur, Action? OnFinishCallback)
    {
        Throw(source, target, power, OnFinishCallback);
        stunDuration = dur;
        stunElapsed = 0;
    }

    public override void Update(float t)
    {
        if (Fly(t))
            ShowSign("stun");
        if (Airborne)
            return;
        stunElapsed += t;
        if (IsFinished)
            Finish();
    }
}
