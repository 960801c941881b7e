namespace Zarvok2.Monsters;

/// <summary>The big slime, which spits at its enemy and splits into medium ones.</summary>
public sealed class SlimeBig() : SplittingSlime(UnitId.TR_MEDIUMSLIME)
{
    public ParticleEmitter _spitEffect = null!;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitSlime(UnitId.TR_BIGSLIME, attackFrame: 12, map, path, unitLvl, param1);
        maxAtkRange = 80;
    }

    // Render hooks, which take effect only when a camera calls them. None does.
    public void OnPreRender() => Camera.Main.Orthographic = true;

    public void OnPostRender() => Camera.Main.Orthographic = false;

    public override void Strike(ParticleEmitter? hitEffect)
    {
        base.Strike(null);
        _spitEffect.Play();
    }
}
