namespace Zarvok2.Monsters;

/// <summary>A flying mount that drops its orc when it is shot down.</summary>
public sealed class OrcRiderMounted : AttackerFlying
{
    /// <summary>The route on which the rider goes on after the mount's death; empty for any land route.</summary>
    public string minionPath = "";

    public override void Init(Map map, string path, int unitLvl, string? param1) =>
        InitKind(UnitId.TR_ORCRIDER_MNTD, map, path, unitLvl, param1);

    public override void Dying()
    {
        base.Dying();
        string route = minionPath != "" ? minionPath : map.GetRandomPathName(Map.PathType.PATH_LAND)!;
        Beget<OrcRider>(UnitId.TR_ORCRIDER, route, level).SpawnDrop(Position, "");
        Sound.Play("SFX_BOMBER_SPAWN");
    }
}
