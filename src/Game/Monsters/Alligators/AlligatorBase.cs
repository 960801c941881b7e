namespace Zarvok2.Monsters;

/// <summary>What every alligator shares: jaws that cut through armour and hit all in front, and a tail.</summary>
public abstract class AlligatorBase : Attacker
{
    public ParticleEmitter DustEffect = null!;

    public override void Strike(ParticleEmitter? hitEffect) => SplashStrike();

    protected void InitAlligator(UnitId kind, Map map, string path, int unitLvl, string? param1)
    {
        InitKind(kind, map, path, unitLvl, param1);
        SetAttackFrames(20);
        armor_piercing_prcntg = 30;
        SetPointCacheAnimSpeed(1);
    }

    /// <summary>Hurts and throws the defenders in reach, up to an angle off the alligator's facing.</summary>
    protected void Sweep(float damage, float knockPower, float degreesToEachSide)
    {
        foreach (var defender in DefendersInSplashRange())
        {
            if (Utility.AngleBetweenTransform(Owner, defender.Owner) > degreesToEachSide)
                continue;
            Hurt(defender, damage);
            Knock(defender, knockPower);
        }
        DustEffect.Play();
    }
}
