namespace Zarvok2.BattleUi;

/// <summary>Moves on after every idle, on its feet or, faster, on its belly.</summary>
public sealed class Penguin : BlendingCritter
{
    public float slideMultiplier = 2;

    private bool isSliding;

    public override void MoveTo(Vector3 dest)
    {
        isSliding = Rng.Value > 0.5f;
        if (isSliding)
            Travel(dest, "slide", walkSpd * slideMultiplier);
        else
            base.MoveTo(dest);
    }

    protected override void Decide() => PickPatrol();

    protected override void Arrive()
    {
        if (isSliding)
            Rest(0, "end_slide", Idle);
        else
            Idle();
    }
}
