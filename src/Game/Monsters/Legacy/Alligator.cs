/*
 * Runs an alligator whose wounds set off a chain of special actions. Two variables steer it: the
 * unit's state, where TAILWHIP overrides everything else, and m_alligatorState, which tells
 * walking, tower hunting, hiding and swimming apart. ApplyDmg queues actions for the thresholds
 * passed, and CheckingQueue starts the next one. A whip leads to the nearest tower, which Batter
 * strikes until it is disbanded and the queue is asked again. A hide leads along an escape path to
 * Dive, Swim and Rise, which puts the alligator on a new route.
 */
namespace Zarvok2.Monsters;

/// <summary>
/// An older alligator that no map uses. When wounded it whips its tail, batters the nearest tower down, and dives
/// into the water to come up somewhere else.
/// </summary>
public sealed class Alligator : RagingAlligator
{
    public const UnitEvent TAILWHIP = UnitEvent.EVENT_MAX;

    /// <summary>Map pixels.</summary>
    private const float m_guildDetectionRange = 200;
    /// <summary>
    /// Milliseconds, counted up in FrameMs by Swim.
    /// </summary>
    private const float m_swimDuration = 3000;

    // The heights at which it is heard to go under and to come up.
    private const float DivingHeight = -0.56f;
    private const float SurfacingHeight = -1.05f;

    private static readonly string[] m_escapeWaypointNameList =
    [
        .. Enumerable.Range(1, 7).Select(n => $"escapepath{n}"),
    ];

    /// <summary>By the thresholds passed.</summary>
    private static readonly string[] m_appearWaypointNameList =
    [
        "risepath1",
        "risepath2",
        "risepath3",
        "risepath5",
        "risepath7",
    ];

    public enum Activity
    {
        ALLIGATOR_IDLE,
        ALLIGATOR_MOVE_TO_DESTROY,
        ALLIGATOR_DESTROYING,
        ALLIGATOR_HIDE,
        ALLIGATOR_SWIMMING,
    }

    public enum AlligatorAction
    {
        TAILWHIP,
        HIDE,
        /// <summary>
        /// Not put in the queue; CheckingQueue falls back on it when the queue is empty.
        /// </summary>
        RESUME_MOVE,
    }

    private readonly Queue<AlligatorAction> m_alligatorActionQueue = [];
    private readonly FrameCue tailLands = new(16);
    private Guild? m_attackedGuild;
    /// <summary>
    /// True from the start of a swing at the tower until its blow lands.
    /// </summary>
    private bool swingingAtGuild;

    /// <summary>Strikes landed on the tower, which takes one more than its level.</summary>
    private int m_guildPseudoHealth;
    /// <summary>
    /// The speed to return to after a special action. It grows with the early wounds, while walkSpd
    /// is switched to the fast speed and back.
    /// </summary>
    private float alligatorDefaultSpeed;
    private float m_swimElapsed;
    private float m_oldYPos;

    public Activity m_alligatorState { get; private set; }

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        base.Init(map, path, unitLvl, param1);
        immuneToSlow = true;
        alligatorDefaultSpeed = walkSpd;
        m_alligatorState = Activity.ALLIGATOR_IDLE;
        m_alligatorActionQueue.Clear();
        m_guildPseudoHealth = 0;
        // Gives the first step a height to compare with, so that no water sound comes from a stale
        // one.
        m_oldYPos = Position.Y;
    }

    /// <summary>
    /// Under water it cannot be chosen as a target.
    /// </summary>
    public override bool CheckAttackableSpecialState() =>
        m_alligatorState != Activity.ALLIGATOR_SWIMMING && base.CheckAttackableSpecialState();

    /// <summary>
    /// On any errand it refuses opponents, so defenders cannot hold it back from a tower or from
    /// the water.
    /// </summary>
    public override bool Attack(Unit? e) => m_alligatorState == Activity.ALLIGATOR_IDLE && base.Attack(e);

    /// <summary>
    /// On the way to a tower it sets off for it again instead of fighting. The tower is not null
    /// there, because FindGuildToDestroy sets it before entering that activity. In the remaining
    /// activities nothing is restarted.
    /// </summary>
    public override void RestartAttack()
    {
        if (m_alligatorState == Activity.ALLIGATOR_IDLE)
            base.RestartAttack();
        else if (m_alligatorState == Activity.ALLIGATOR_MOVE_TO_DESTROY)
            Approach(m_attackedGuild!);
    }

    /// <summary>One great hit can pass several thresholds.</summary>
    public override void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        base.ApplyDmg(dmg, flatPiercing, attackerAlignment, attacker, dmgType);
        while (ThresholdIsDue)
        {
            // Must come before the loop tests again, as it moves on to the next threshold; the
            // comparisons below therefore count this one as passed.
            PassThreshold();
            m_alligatorActionQueue.Enqueue(AlligatorAction.TAILWHIP);
            if (ThresholdsPassed <= CallingThresholds)
            {
                walkSpd = alligatorFastSpeed;
                m_alligatorActionQueue.Enqueue(AlligatorAction.HIDE);
            }
            // The gains multiply: two such wounds give 1.2 × 1.2 = 1.44 times the starting speed.
            // It is felt once ResumeMove or Rise copies it to walkSpd.
            if (ThresholdsPassed <= StrengtheningThresholds)
                alligatorDefaultSpeed *= 1.2f;
            // Starts one action for this threshold. From an empty queue, a calling threshold
            // begins the whip now and leaves the hide waiting.
            CheckingQueue();
        }
    }

    public override void OnUnitArrived(MessageContent msg)
    {
        if (msg.sender != this)
            return;
        // This arrival is at the tower, not at a route's end, so it must be caught before the
        // route check, which could otherwise end in a breach.
        if (m_alligatorState == Activity.ALLIGATOR_MOVE_TO_DESTROY)
        {
            m_alligatorState = Activity.ALLIGATOR_DESTROYING;
            swingingAtGuild = false;
            SetState(UnitEvent.MOVING);
        }
        else if (ArrivesAtRouteEnd(msg))
        {
            // An escape path ends in the water, while the end of an ordinary route is the castle.
            if (m_alligatorState == Activity.ALLIGATOR_HIDE)
                Dive();
            else
                Breach(evenOnTestMap: true);
        }
    }

    /// <summary>Goes for the nearest tower in reach, or else on to its next action.</summary>
    public void GuildHunt()
    {
        if (!FindGuildToDestroy())
            CheckingQueue();
    }

    protected override void Step()
    {
        SoundTheWater();
        // Once health is gone the errand is dropped, so that base.Step takes over instead of
        // Batter or Swim.
        if (health < 1)
            m_alligatorState = Activity.ALLIGATOR_IDLE;
        // The whip comes before any activity, and base.Step is skipped while it lasts.
        if (state == TAILWHIP)
        {
            StepWhip();
            return;
        }
        switch (m_alligatorState)
        {
            case Activity.ALLIGATOR_DESTROYING:
                Batter();
                break;
            case Activity.ALLIGATOR_SWIMMING:
                Swim();
                break;
            default:
                // Nothing may stop it on the way to the water, so any other state is turned back
                // into walking before the base step.
                if (m_alligatorState == Activity.ALLIGATOR_HIDE && state != UnitEvent.MOVING)
                    SetState(UnitEvent.MOVING);
                base.Step();
                break;
        }
    }

    /// <summary>
    /// Compares the last height with the present one, so a sound comes on the crossing and not
    /// while it stays below. Going from -0.5 to -0.6 passes -0.56 downwards and sounds the dive;
    /// going from -1.1 to -1.0 passes -1.05 upwards and sounds the rise.
    /// </summary>
    private void SoundTheWater()
    {
        float height = Position.Y;
        if (m_oldYPos > DivingHeight && height <= DivingHeight)
            Sound.Play("SFX_ALLIGATOR_HIDE");
        else if (m_oldYPos < SurfacingHeight && height >= SurfacingHeight)
            Sound.Play("SFX_ALLIGATOR_RISE");
        m_oldYPos = height;
    }

    private void CheckingQueue()
    {
        switch (m_alligatorActionQueue.TryDequeue(out var next) ? next : AlligatorAction.RESUME_MOVE)
        {
            case AlligatorAction.TAILWHIP:
                TailWhip();
                break;
            case AlligatorAction.HIDE:
                Hide();
                break;
            default:
                ResumeMove();
                break;
        }
    }

    private void ResumeMove()
    {
        walkSpd = alligatorDefaultSpeed;
        m_attackedGuild = null;
        m_alligatorState = Activity.ALLIGATOR_IDLE;
        StartMove();
    }

    private void TailWhip()
    {
        SetState(TAILWHIP);
        tailLands.Arm();
        PlayDestroy();
        walkSpd = alligatorFastSpeed;
    }

    private void StepWhip()
    {
        if (tailLands.Fires(Anim))
        {
            SweepAllRound();
            // Throwing its last opponent off has left it idle.
            SetState(TAILWHIP);
        }
        if (!Anim.HasEnded)
            return;
        // Walking is the fallback: if no tower is in reach, this state stands.
        SetState(UnitEvent.MOVING);
        FindGuildToDestroy();
    }

    private bool FindGuildToDestroy()
    {
        // Measured on the ground plane, with map pixels turned into world units; a difference in
        // height does not count.
        if (NearestTower(way => way.XZ.Length() <= m_guildDetectionRange * PIXEL) is not { } guild)
            return false;
        m_attackedGuild = guild;
        m_alligatorState = Activity.ALLIGATOR_MOVE_TO_DESTROY;
        Approach(guild);
        return true;
    }

    private void Batter()
    {
        // Step leaves out base.Step while the tower is battered, so the clocks are advanced here.
        StepClocks(FrameMs);
        // The tower may have gone before the last strike, leaving a bare build spot; then the
        // alligator walks on.
        if (m_attackedGuild is null || m_attackedGuild.IsBuildSpot())
        {
            m_attackedGuild = null;
            m_alligatorState = Activity.ALLIGATOR_IDLE;
            SetState(UnitEvent.MOVING);
        }
        else if (swingingAtGuild)
        {
            strikeTick -= FrameMs;
            if (strikeTick <= 0)
                StrikeGuild(m_attackedGuild);
        }
        else if (attackCooldown <= 0)
        {
            swingingAtGuild = true;
            PlayAttackClip();
            mRotateTarget = RotationToward(m_attackedGuild.Owner.Position);
        }
    }

    private void StrikeGuild(Guild guild)
    {
        swingingAtGuild = false;
        Anim.Blend("Idle");
        guild.Shake();
        // For a tower of level 2, the first and second strikes return here and the third brings it
        // down.
        if (++m_guildPseudoHealth <= guild.level)
            return;
        m_guildPseudoHealth = 0;
        guild.Disband();
        CheckingQueue();
    }

    private void Hide()
    {
        // Judged by the distance to each path's first point. The list is never empty, so there is
        // always a result.
        string nearest = m_escapeWaypointNameList.MinBy(name => Vector3.Distance(map.PointOnPath(name, 0), Position))!;
        // The leg under way is finished first, so its end stays the target.
        (path, pathIndex) = (nearest, 0);
        m_alligatorState = Activity.ALLIGATOR_HIDE;
    }

    private void Dive()
    {
        m_alligatorState = Activity.ALLIGATOR_SWIMMING;
        m_swimElapsed = 0;
        DisengageDefenders();
    }

    private void Swim()
    {
        // Step calls neither the base step nor any movement here, so time is all that passes under
        // water.
        m_swimElapsed += FrameMs;
        if (m_swimElapsed >= m_swimDuration)
            Rise();
    }

    /// <summary>Beyond the last rise path the count is wound back, so the late thresholds can be passed again.</summary>
    private void Rise()
    {
        // Five rise paths allow indexes 0 to 4. With 2 thresholds passed it comes up on
        // "risepath3"; with 6 the count becomes 4 and it comes up on "risepath7".
        ThresholdsPassed = Math.Min(ThresholdsPassed, m_appearWaypointNameList.Length - 1);
        SetPath(m_appearWaypointNameList[ThresholdsPassed], 0, false);
        // Moves it straight to the start of the new route, out of sight of where it went under.
        Position = Route.GetNode(0);
        m_alligatorState = Activity.ALLIGATOR_IDLE;
        walkSpd = alligatorDefaultSpeed;
    }
}
