namespace Zarvok2.Monsters;

/// <summary>The fire ball of one of the twin dragon's heads.</summary>
public sealed class TwinFlame : DragonFlame
{
    public const string Pool = "PROJECTILE_TWINFLAME";

    protected override void Explode() => ShowBurst("FX_GREEN_EXPLOSION");
}
