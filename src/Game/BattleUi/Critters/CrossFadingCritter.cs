namespace Zarvok2.BattleUi;

/// <summary>A critter whose model has a clip player.</summary>
public abstract class CrossFadingCritter : Critter
{
    protected override void Animate(string clip) => Require<ClipPlayer>().CrossFade(clip);
}
