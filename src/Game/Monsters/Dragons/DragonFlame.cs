namespace Zarvok2.Monsters;

/// <summary>A dragon's pooled shot. It flies to where its target stood at the launch, and hurts whoever is there now.</summary>
public class DragonFlame : CustomFX
{
    /// <summary>World units per second.</summary>
    private const float spd = 50;

    /// <summary>Map pixels.</summary>
    private const float m_aoeRange = 50;

    /// <summary>Added to every flight, so that even a point-blank shot is seen.</summary>
    private const int LeastFlightMs = 500;

    protected readonly DefenderScan scan = new();
    protected Unit? target;
    protected Unit m_owner = null!;
    protected int damage;

    /// <summary>The percentage of the damage that every defender after the first takes.</summary>
    private float splashDamagePow;
    private Vector3 start;
    private Vector3 dropPosition;
    private bool isActive;

    // Whole milliseconds: the length of the flight, and the time flown.
    private int t;
    private int tick;

    public void Init(Vector3 startPos, Unit tgt, int dmg, float _splashPower, Unit owner)
    {
        Init(startPos, tgt.Position, dmg, _splashPower, owner);
        target = tgt;
    }

    public void Init(Vector3 startPos, Vector3 tgtPos, int dmg, float _splashPower, Unit owner)
    {
        (m_owner, target, damage, splashDamagePow) = (owner, null, dmg, _splashPower);
        Owner.Position = start = startPos;
        dropPosition = tgtPos;
        Syncrot();
        t = (int)(Vector3.Distance(start, dropPosition) / spd * 1000) + LeastFlightMs;
        tick = 0;
        Activate();
    }

    public void Activate()
    {
        isActive = true;
        Require<ParticleEmitter>().Restart();
    }

    public void Deactivate()
    {
        isActive = false;
        Require<ParticleEmitter>().Stop();
    }

    /// <summary>Turns the shot along its line of flight.</summary>
    public void Syncrot() => Owner.LookAt(dropPosition);

    public override bool isPlaying() => isActive;

    public override void Stop() => Deactivate();

    public void KilledEnemy(Unit enemy)
    {
        if (m_owner.Exists())
            m_owner.KilledEnemy(enemy);
    }

    protected virtual void Explode() =>
        Log.Error("Cannot find child Explode method. Please implement Explode method in child.");

    protected virtual void Hit()
    {
        float blow = damage;
        foreach (var defender in scan.Within(Owner.Position, m_aoeRange * Unit.PIXEL))
        {
            defender.ApplyDmg(blow, 0, Unit.PLAYER_SIDE, m_owner, DamageTypes.DMG_EXPLOSION);
            blow = splashDamagePow / 100 * damage;
        }
    }

    protected void ShowBurst(string fxName) =>
        FXManager.Instance.PlayAt(fxName, Owner.Position).Owner.Rotation = Quaternion.Euler(90, 0, 0);

    protected override void OnUpdate()
    {
        if (!isActive || Zarvok2.IsHalted)
            return;
        if (tick < t)
        {
            Owner.Position = Vector3.Lerp(start, dropPosition, (float)tick / t);
            tick += (int)(Clock.Delta * 1000);
            return;
        }
        Hit();
        Explode();
        Deactivate();
    }
}
