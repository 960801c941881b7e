/*
 * Carries one pooled arrow from launch to its return to the pool. Init starts the flight clock,
 * and OnUpdate then runs one of three phases: Fly until the collider is met or the time is up,
 * StayStuck after a wound, or Tumble after a glancing blow. Both ends of the flight lead to Hit,
 * which deals the damage and picks the next phase from the health lost. Flight and ricochet share
 * start, t and tick, so each sets them afresh. Stop ends every phase.
 */
namespace Zarvok2.Forces;

/// <summary>An archer's arrow: flies in a low arc, then sticks in its monster for a while or glances off.</summary>
public sealed class Arrow : Projectile
{
    public const float ARROW_SPEED = 10;
    public const int CRIT_CHANCE = 10;
    public const int ARROW_FLY = 0;
    public const int ARROW_RICOCHET = 1;
    public const int ARROW_INACTIVE = -1;

    /// <summary>
    /// How far ahead of the arrow Fly looks for the collider. At 10 units a second, 0.5 covers a
    /// step of roughly 50 ms, so longer frames can carry the arrow past it.
    /// </summary>
    private const float TipReach = 0.5f;
    private const int RicochetTime = 1000;
    private const float RicochetSpread = 5;
    private const float RicochetHeight = 3;
    private const float RicochetSpin = 10;

    /// <summary>
    /// A stuck arrow has no state of its own: it stays at ARROW_FLY with onHit set.
    /// </summary>
    public int m_arrowState = ARROW_INACTIVE;

    /// <summary>The arrow is stuck in its target.</summary>
    public bool onHit;
    public string ArrowType = "";
    public float m_quivCritDamage;
    public float m_quiverElementalPower;
    public int m_quiverElement;

    private BoxCollider? targetCollider;
    private Vector3 lastKnowEnemyPos;

    // A ricochet's landing point and its spin in degrees per frame.
    private Vector3 targetPt;
    private Vector3 m_torque;

    // Seconds stuck so far, and how long it stays.
    private float arrowElapsed;
    private float arrowStateLength;

    protected override (string Folder, string Basic) Models => ("ArcherEquipment/", "ARROW_BASIC");

    public void Init(
        Unit unit,
        Vector3 startPos,
        Unit tgt,
        int dmg,
        int a,
        float quivElementalPower,
        int quivElement,
        float quivCritDmg,
        string arrowType
    )
    {
        // The flight time is fixed here from the raised start: 5 units at speed 10 give 500 ms. A
        // target that moves later changes the arrow's pace, not its time of arrival.
        Launch(unit, startPos + Vector3.Up * Rng.Range(0.3f, 1f), tgt, dmg, ARROW_SPEED);
        // A monster that leaves the field switches off everything that is stuck in it.
        if (GetInChildren<MeshRenderer>() is { } shaft)
            shaft.Enabled = true;
        m_arrowState = ARROW_FLY;
        onHit = false;
        alignment = a;
        ArrowType = arrowType;
        m_quivCritDamage = quivCritDmg;
        m_quiverElement = quivElement;
        m_quiverElementalPower = quivElementalPower;
        targetCollider = tgt.GetInChildren<BoxCollider>();
        // Serves as the aim for the whole flight if the target has no collider, since AimPoint
        // then has nothing to update it with.
        lastKnowEnemyPos = tgt.Position;
        Owner.LookAt(AimPoint());
    }

    public override void Stop()
    {
        m_arrowState = ARROW_INACTIVE;
        // Stick may have hung the arrow on a monster; it must go back under the manager, or it
        // would stay tied to that body while waiting for reuse.
        Owner.SetParent(FXManager.Instance.Owner);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalScale = Vector3.One;
        base.Stop();
    }

    /// <summary>The flight time is over and the tip has not met the target: it hits all the same.</summary>
    public void ForceHit()
    {
        if (!target.Exists())
        {
            Stop();
            return;
        }
        var ray = new Ray(Owner.Position, target.Position - Owner.Position);
        // If the ray meets nothing the arrow jumps to the target's position. Whatever the ray
        // meets, Hit damages the target.
        Owner.Position = Physics.Raycast(ray, out var hit) ? hit.Point : target.Position;
        Hit();
    }

    public void Hit()
    {
        var healthBefore = target.health;
        // Something else may have killed the target during the flight. This also ends an arrow
        // that made a kill itself: ShowKill leaves it flying, and its next Hit stops it here.
        if (healthBefore < 1)
        {
            Stop();
            return;
        }
        if (target.immuneToArrow)
        {
            target.ApplyDmg(0, 0, alignment, owner, DamageTypes.DMG_ARROW);
            Ricochet();
            return;
        }

        // Only a quiver with a critical bonus makes the roll, and the bonus is added to the normal
        // damage.
        if (m_quivCritDamage > 0 && new RandomRoll(CRIT_CHANCE, 100).RollChance)
            target.ApplyDmg(damage + m_quivCritDamage, 0, alignment, owner, DamageTypes.DMG_ARROW_CRIT);
        else
            target.ApplyDmg(damage, 0, alignment, owner, DamageTypes.DMG_ARROW);

        if (target.health < 1)
            ShowKill();
        else if (healthBefore > target.health + 1)
            Stick();
        else
            Ricochet();
    }

    public void Ricochet()
    {
        m_arrowState = ARROW_RICOCHET;
        start = Owner.Position;
        // The landing point is at height 0, up to 5 units away along each ground axis.
        targetPt = new Vector3(start.X + Either(RicochetSpread), 0, start.Z + Either(RicochetSpread));
        m_torque = new Vector3(Either(RicochetSpin), Either(RicochetSpin), Either(RicochetSpin));
        t = RicochetTime;
        tick = 0;
        Sound.Play("SFX_ARROW_BLOCK");
    }

    protected override void OnUpdate()
    {
        if (m_arrowState == ARROW_RICOCHET)
        {
            Tumble();
            return;
        }
        if (m_arrowState != ARROW_FLY)
            return;
        if (!onHit)
            Fly();
        // Tested again rather than with an else, because Fly may have just set onHit; the time
        // stuck then counts from this same frame.
        if (onHit)
            StayStuck();
    }

    private static float Either(float limit) => Rng.Range(-limit, limit);

    private Vector3 AimPoint()
    {
        // Takes the height of the collider's centre, and keeps the last point once the collider is
        // gone.
        if (targetCollider.Exists())
            lastKnowEnemyPos = target.Position.WithY(targetCollider.Bounds.Center.Y);
        return lastKnowEnemyPos;
    }

    private void Fly()
    {
        // Comes before any use of Progress, which would divide by zero on a flight of 0 ms.
        if (tick >= t)
        {
            ForceHit();
            return;
        }
        var aim = AimPoint();
        // The sine lifts the arrow 1 unit at halfway and brings it back to its starting height.
        // For a flyer the climb to the aim's height is added in step with the progress.
        var height = start.Y + MathF.Sin(Progress * MathF.PI);
        if (target.unittype == UnitTypes.UNIT_AIR)
            height += Progress * MathF.Abs(aim.Y - start.Y);
        FlyTo(Vector3.Lerp(start, aim, Progress).WithY(height));
        if (
            targetCollider.Exists()
            && targetCollider.Raycast(new Ray(Owner.Position, Owner.Forward), out var hit, TipReach)
        )
        {
            Owner.LookAt(targetCollider.Bounds.Center);
            Owner.Position = hit.Point;
            Hit();
        }
        // After the hit, so that a glancing arrow's tumble has begun by the end of this frame.
        AdvanceClock();
    }

    private void Stick()
    {
        Sound.Play("SFX_ARROW_HIT");
        onHit = true;
        // As a child of the collider's object, the arrow follows the monster's movement.
        Owner.SetParent(targetCollider?.Owner ?? target.Owner);
        arrowElapsed = 0;
        arrowStateLength = Rng.Range(2f, 4f);
    }

    private void StayStuck()
    {
        arrowElapsed += Clock.Delta;
        if (!target.IsAlive() || target.dropArrow || arrowElapsed >= arrowStateLength)
            Stop();
    }

    private void Tumble()
    {
        // Equality is enough, because AdvanceClock never lets tick pass t.
        if (tick == t)
        {
            Stop();
            return;
        }
        // From a height of 2, the halfway point is 1 from the straight line plus 3 from the arc,
        // so 4.
        Owner.Position =
            Vector3.Lerp(start, targetPt, Progress) + Vector3.Up * (RicochetHeight * MathF.Sin(Progress * MathF.PI));
        Owner.Rotation = Quaternion.Euler(Owner.Rotation.EulerAngles + m_torque);
        AdvanceClock();
    }

    private void ShowKill()
    {
        PlayOnTarget(
            ArrowType switch
            {
                "ARROW_FIRE" => "FX_FIREARROW",
                "ARROW_ICE" => "FX_ICEARROW",
                "ARROW_POISON" => "FX_POISONARROW",
                _ => "FX_UNIT_KILL_HIT",
            }
        );
        PlayOnTarget(target.GibsFileName);
    }

    private void PlayOnTarget(string effectName)
    {
        var effect = FXManager.Instance.GetParticleFX(effectName);
        effect.Owner.Position = AimPoint();
        effect.Owner.LookAt(owner.Position);
        effect.Play();
    }
}
