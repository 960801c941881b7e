namespace Zarvok2.Forces;

/// <summary>An artillery shell: follows its monster in a high arc and bursts over everything of the same kind.</summary>
public sealed class Grenade : Projectile
{
    public const float THROTTLE_HEIGHT = 4;

    private const float BlastRadius = 4;
    private const int HangTime = 500;
    private const float IgnoreArmor = 999999;

    /// <summary>World units a second, above 0.</summary>
    public int grenadeSpeed = 10;
    public ParticleEmitter? _grenadeTrailParticle;

    /// <summary>The percentage of the damage that every monster but the first takes.</summary>
    public float splashDamagePow;

    private Vector3 dropPosition;

    protected override (string Folder, string Basic) Models => ("ArtilerryEquipment/", "AMMO_BASIC");

    public void Init(Unit unit, Vector3 startPos, Unit tgt, int dmg, float _splashPower, string _grenadeType)
    {
        Launch(unit, startPos, tgt, dmg, grenadeSpeed);
        t += HangTime;
        alignment = Unit.PLAYER_SIDE;
        splashDamagePow = _splashPower;
        dropPosition = tgt.Position;
        _grenadeTrailParticle?.Play();
    }

    public override void Stop()
    {
        _grenadeTrailParticle?.Clear();
        base.Stop();
    }

    public void Pause(bool bPause)
    {
        Enabled = !bPause;
        if (bPause)
            _grenadeTrailParticle?.Pause();
        else if (_grenadeTrailParticle is { IsPaused: true })
            _grenadeTrailParticle.Play();
    }

    /// <summary>The full blow goes to the first monster of the battle's list in the blast, aimed at or not.</summary>
    public void Explode()
    {
        Sound.Play("SFX_BOMB_EXPLODE");
        var monsters = BattleLogic.Instance.m_enemies;
        var firstImpact = true;
        // Monsters that a death adds to the list were not there when the shell burst.
        for (int i = 0, count = monsters.Count; i < count; i++)
        {
            var monster = monsters[i];
            if (!IsInBlast(monster))
                continue;
            if (firstImpact)
                monster.ApplyDmg(damage, 0, alignment, owner, DamageTypes.DMG_EXPLOSION);
            else
                monster.ApplyDmg(
                    splashDamagePow / 100 * damage,
                    IgnoreArmor,
                    alignment,
                    owner,
                    DamageTypes.DMG_EXPLOSION
                );
            firstImpact = false;
            if (monster.health < 1 && owner.health > 0)
                owner.KilledEnemy(monster);
        }
        FXManager.Instance.PlayAt("FX_EXPLOSION", Owner.Position);
        Stop();
    }

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        if (tick >= t)
        {
            Explode();
            return;
        }
        if (target.Exists())
            dropPosition = target.Position;
        // A shell for a flyer bursts at the top of its arc.
        var arc = target.unittype == UnitTypes.UNIT_AIR ? MathF.PI / 2 : MathF.PI;
        FlyTo(Vector3.Lerp(start, dropPosition, Progress).WithY(start.Y + THROTTLE_HEIGHT * MathF.Sin(Progress * arc)));
        AdvanceClock();
    }

    private bool IsInBlast(Unit monster) =>
        monster.Exists()
        && monster.IsAlive()
        && monster.unittype == target.unittype
        && owner.Attackable(monster)
        && Vector3.Distance(monster.Position, Owner.Position) <= BlastRadius;
}
