/*
 * Set starts the throw and each Update moves it on with Fly; the update in which Fly reports the
 * landing finishes the effect.
 */
namespace Zarvok2.Battle;

/// <summary>A throw and nothing more.</summary>
public sealed class Bounce : KnockBack
{
    public override string Name => "bounce";
    public override RankEnum Rank => RankEnum.Bounce;
    public override bool IsFinished => !Airborne;

    public void Set(Unit source, Unit target, float power, Action? OnFinishCallback) =>
        Throw(source, target, power, OnFinishCallback);

    public override void Update(float t)
    {
        if (Fly(t))
            Finish();
    }
}
