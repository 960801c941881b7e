namespace Zarvok2.Forces;

/// <summary>A defender that walks up to its monster and stops fighting the moment it steps out of reach.</summary>
public abstract class MeleeDefender : Defender
{
    public override void Fighting(float fElapsed)
    {
        if (engageTarget.Exists() && RangeTest(engageTarget))
            base.Fighting(fElapsed);
        else
            Idle();
    }
}
