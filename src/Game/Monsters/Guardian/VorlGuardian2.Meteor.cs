/*
 * Brings the boss down as a rolling rock and turns it into the golem. EnterMeteor lifts it above
 * the start of the descent's meteor route; UpdateMeteor then moves it along that route while
 * dropHeight shrinks to zero, and wrecks towers once it is down. Arrival at the route's end starts
 * the transformation, which BeginGolemState completes.
 */
namespace Zarvok2.Monsters;

// The fall: a rock that comes down on its route, rolls on through the towers, and unfolds into the golem.
public sealed partial class VorlGuardian2
{
    private const float startHeight = 13.5f;

    /// <summary>World units per second.</summary>
    private const float dropSpeed = 12;

    /// <summary>Degrees per second.</summary>
    private const float meteorOmega = 360;
    private const float MeteorSpeedFactor = 5;
    /// <summary>
    /// Compared with a squared distance, so the reach is about 1.41 world units.
    /// </summary>
    private const float WreckingDistanceSquared = 2;

    public ParticleEmitter meteorLandingFX = null!;
    public ParticleEmitter meteorTrailFX = null!;

    private float dropHeight;

    /// <summary>The transformation's clip says that the golem stands.</summary>
    public void BeginGolemState()
    {
        // Both the clip and TransformUpdate call this; the state check lets the first call through
        // and ignores a later one.
        if (IsAlive() && fsm.State == STATES.TRANSFORM)
            fsm.ChangeState(STATES.GOLEM);
    }

    private void EnterMeteor()
    {
        m_hunker = true;
        dropHeight = startHeight;
        walkSpd = defaultSpeed * MeteorSpeedFactor;
        SetPath(Descents[descent].MeteorPath, 0, false);
        Position = Route.GetNode(0) + Vector3.Up * dropHeight;
        GetNextNode();
        ShowBody(meteorForm);
        anim.Stop();
        meteorTrailFX.Play();
        HideHealth();
    }

    private void UpdateMeteor()
    {
        // Read before the height changes, so that Impact runs in the one frame in which the rock
        // touches down.
        bool wasAloft = dropHeight > 0;
        // From 13.5 at 12 per second the fall takes 1.125 seconds. The clamp ends it at exactly
        // zero, which the test below relies on.
        dropHeight = MathF.Max(dropHeight - dropSpeed * Clock.Delta, 0);
        MeteorMoving();
        if (dropHeight == 0)
        {
            ScanGuild();
            if (wasAloft)
                Impact();
        }
        ArriveIfDue();
    }

    private void ExitMeteor()
    {
        meteorLandingFX.Stop();
        meteorTrailFX.Stop();
        m_hunker = false;
    }

    private void MeteorMoving()
    {
        // The journey runs level along the ground and the remaining height is added on top; a
        // result that is not finite leaves the position as it was.
        var ground = AdvanceJourney(FrameMs);
        if (IsFinite(ground))
            Position = ground + Vector3.Up * dropHeight;
        meteorForm.Rotate(meteorOmega * Clock.Delta, 0, 0);
    }

    private void Impact()
    {
        meteorLandingFX.Play();
        Sound.Play("SFX_GOLEM_FOOT_STEP");
        ShakeHard();
    }

    private void ScanGuild()
    {
        foreach (var guild in map.m_guilds)
        {
            if (
                guild.IsFinishedTower
                && Vector3.DistanceSquared(guild.Owner.Position, Position) < WreckingDistanceSquared
            )
                guild.Explode(this);
        }
    }

    private void TransformBegin()
    {
        ShowBody(golemForm);
        anim.Play("Transform");
        anim.speed = 1;
    }

    private void TransformUpdate()
    {
        if (anim.NormalizedTime >= 1)
            BeginGolemState();
    }
}
