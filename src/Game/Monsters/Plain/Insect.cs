namespace Zarvok2.Monsters;

/// <summary>A plain flyer with a sting.</summary>
public sealed class Insect : AttackerFlying
{
    public override void Init(Map map, string path, int unitLvl, string? param1) =>
        InitKind(UnitId.TR_INSECT, map, path, unitLvl, param1);
}
