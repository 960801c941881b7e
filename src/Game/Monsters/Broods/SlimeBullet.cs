namespace Zarvok2.Monsters;

/// <summary>A lobbed gob of slime that homes in and sticks to whoever it hits. No slime throws one at present.</summary>
public sealed class SlimeBullet : Component
{
    /// <summary>World units per second.</summary>
    private const float spd = 20;

    /// <summary>How far ahead of itself it feels for its target's body.</summary>
    private const float Reach = 0.5f;

    private Unit target = null!;
    private BoxCollider? body;
    private Vector3 start;
    private Vector3 targetPos;
    private Vector3 futurePos;
    private int damage;
    private int alignment;

    // Milliseconds: the length of the flight, and the time flown.
    private float t;
    private float tick;

    public bool HasHit { get; private set; }

    public void Init(Vector3 startPos, Unit tgt, int dmg, int a)
    {
        (target, damage, alignment) = (tgt, dmg, a);
        Owner.Position = start = startPos + Vector3.Up * Rng.Range(0.3f, 1f);
        body = tgt.Require<BoxCollider>();
        targetPos = tgt.Position.WithY(body.Bounds.Center.Y);
        t = Vector3.Distance(start, tgt.Position) / spd * 1000;
        tick = 0;
        HasHit = false;
    }

    /// <summary>Turns it toward the current point of its flight.</summary>
    public void Syncrot() => Owner.LookAt(futurePos);

    /// <summary>Does nothing: the gob stays where it has stuck.</summary>
    public void RemoveArrow() { }

    protected override void OnUpdate()
    {
        if (body is null || HasHit || Zarvok2.IsHalted)
            return;
        if (tick < t)
        {
            Fly();
            return;
        }
        if (body.Exists() && body.Raycast(new Ray(Owner.Position, targetPos - Owner.Position), out var hit))
            Owner.Position = hit.Point;
        Hit();
    }

    private void Fly()
    {
        if (target.Exists())
            targetPos = target.Position.WithY(targetPos.Y);
        float share = tick / t;
        float climb = target.unittype == UnitTypes.UNIT_AIR ? share * MathF.Abs(targetPos.Y - start.Y) : 0;
        futurePos = Vector3.Lerp(start, targetPos, share).WithY(start.Y + MathF.Sin(MathF.PI * share) + climb);
        Syncrot();
        Owner.Position = futurePos;
        tick = MathF.Min(tick + Clock.Delta * 1000, t);

        if (!body.Exists() || !body.Raycast(new Ray(futurePos, Owner.Forward), out var hit, Reach))
            return;
        Hit();
        Owner.LookAt(body.Bounds.Center);
        Owner.Position = hit.Point;
    }

    private void Hit()
    {
        HasHit = !target.Exists() || target.health < 1;
        if (HasHit || target.immuneToArrow)
            return;
        HasHit = true;
        target.ApplyDmg(damage, 0, alignment, null, DamageTypes.DMG_ARROW);
        Sound.Play("ATTACK_HIT");
        Owner.SetParent(target.Owner);
    }
}
