namespace Zarvok2.Monsters;

/// <summary>The medium slime, which splits into small ones.</summary>
public sealed class SlimeMedium() : SplittingSlime(UnitId.TR_SMALLSLIME)
{
    public override void Init(Map map, string path, int unitLvl, string? param1) =>
        InitSlime(UnitId.TR_MEDIUMSLIME, attackFrame: 11, map, path, unitLvl, param1);
}
