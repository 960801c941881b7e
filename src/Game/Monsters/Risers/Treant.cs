namespace Zarvok2.Monsters;

/// <summary>The tree elemental. It could rise out of the ground, but nothing summons it, so it only walks and fights.</summary>
public sealed class Treant : Riser
{
    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_TREANT, map, path, unitLvl, param1);
        SetAttackFrames(11, 11);
    }

    protected override float BuriedHeight(float ground) => 0;
}
