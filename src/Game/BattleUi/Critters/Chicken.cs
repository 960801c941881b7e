/*
 * Runs on the cycle of Critter, but Arrive goes straight to Decide, so walks can follow one
 * another without an idle between.
 */
namespace Zarvok2.BattleUi;

/// <summary>Walks, pecks and idles with equal odds.</summary>
public sealed class Chicken : CrossFadingCritter
{
    private const float PeckMs = 400;

    protected override void Decide()
    {
        switch (Rng.Range(0, 3))
        {
            case 0:
                PickPatrol();
                break;
            case 1:
                // The follow-up is the base coin toss, so a peck leads to a walk or an idle, never
                // directly to another peck.
                Rest(PeckMs, "eat", base.Decide);
                break;
            default:
                Idle();
                break;
        }
    }

    protected override void Arrive() => Decide();
}
