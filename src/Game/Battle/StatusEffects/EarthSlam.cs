/*
 * Adds a stun timer to the arc that KnockBack flies. Set records both, Start shows the sign, and
 * Update runs them side by side until both are over.
 */
namespace Zarvok2.Battle;

/// <summary>A golem's slam: a throw and a stun, both counted from the hit.</summary>
public sealed class EarthSlam : KnockBack
{
    private float stunElapsed;
    private float stunLength;

    public override string Name => "earth_slam";
    public override RankEnum Rank => RankEnum.EarthSlam;
    /// <summary>
    /// A stun of 0.2 still lasts for the 0.45 of the flight.
    /// </summary>
    public override bool IsFinished => !Airborne && stunElapsed >= stunLength;

    public void Set(Unit source, Unit target, float power, float dur, Action? OnFinishCallback)
    {
        Throw(source, target, power, OnFinishCallback);
        stunLength = dur;
        stunElapsed = 0;
    }

    public override void Start()
    {
        base.Start();
        ShowSign("stun");
    }

    public override void Update(float t)
    {
        Fly(t);
        stunElapsed += t;
        if (IsFinished)
            Finish();
    }
}
