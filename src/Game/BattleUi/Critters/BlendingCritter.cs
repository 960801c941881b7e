namespace Zarvok2.BattleUi;

/// <summary>A critter whose model has a vertex player.</summary>
public abstract class BlendingCritter : Critter
{
    protected override void Animate(string clip) => Require<ZV2PointCacheAnimator>().Blend(clip);
}
