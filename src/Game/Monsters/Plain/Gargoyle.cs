namespace Zarvok2.Monsters;

/// <summary>A plain flyer of stone.</summary>
public sealed class Gargoyle : AttackerFlying
{
    public override void Init(Map map, string path, int unitLvl, string? param1) =>
        InitKind(UnitId.TR_GARGOYLE, map, path, unitLvl, param1);
}
