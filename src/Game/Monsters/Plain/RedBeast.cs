namespace Zarvok2.Monsters;

/// <summary>The cain, whose blow hits everyone in front of it.</summary>
public sealed class RedBeast : Attacker
{
    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_CAIN, map, path, unitLvl, param1);
        SetAttackFrames(13, 16);
    }

    public override void Strike(ParticleEmitter? hitEffect) => SplashStrike();
}
