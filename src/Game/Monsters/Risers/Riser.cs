namespace Zarvok2.Monsters;

/// <summary>A monster that can be called up out of the ground before it walks.</summary>
public abstract class Riser : Attacker
{
    // Seconds.
    private const float summonDelay = 0.8f;
    private const float stateLength = 0.5f;

    private float timeElapsed;
    private float groundY;

    public bool onSummon { get; private set; }

    /// <summary>Starts the rise where the monster stands.</summary>
    public void OnSummonState()
    {
        onSummon = true;
        timeElapsed = 0;
        groundY = Owner.LocalPosition.Y;
        ShowRisen(0);
        Anim.Play("Walk");
        Anim.Stop();
        ShowShadow(false);
    }

    /// <summary>A blast can kill it under the ground, and then it must not come up and walk.</summary>
    public override void Dying()
    {
        onSummon = false;
        base.Dying();
    }

    protected abstract float BuriedHeight(float ground);

    protected override void Step()
    {
        if (!onSummon)
        {
            base.Step();
            return;
        }
        timeElapsed += Clock.Delta;
        float risen = (timeElapsed - summonDelay) / stateLength;
        ShowRisen(risen);
        if (risen < 1)
            return;
        onSummon = false;
        ShowShadow(true);
        StartMove();
    }

    private void ShowRisen(float share) =>
        Owner.LocalPosition = Owner.LocalPosition.WithY(Maths.Lerp(BuriedHeight(groundY), groundY, share));
}
