namespace Zarvok2.Monsters;

/// <summary>A skeleton warrior, sent by a wave or raised by a necromancer. It cannot be targeted while it rises.</summary>
public class Skeleton : Riser
{
    private const float GraveDepth = 3;

    /// <summary>How far in front of the summoner the graves are centred.</summary>
    private const float GraveyardDistance = 2.5f;

    protected virtual UnitId Kind => UnitId.TR_SKELETON;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(Kind, map, path, unitLvl, param1);
        SetAttackFrames(11, 11);
        m_class = AttackerClass.ACLASS_SPECTRAL;
    }

    public override bool CheckAttackableSpecialState() => !onSummon;

    /// <summary>Raises it in front of a summoner, some way off in a direction. A raised skeleton is worth little.</summary>
    public void RaiseBefore(Attacker summoner, Vector3 direction)
    {
        var grave =
            summoner.Position
            + summoner.Owner.Forward * GraveyardDistance
            + direction.WithY(0) * Rng.Range(0.75f, 2.25f);
        Position = grave;
        cmdPtValue = 4;
        goldPtValue = 2;
        JoinRouteNear(grave);
        OnSummonState();
        CountAsSummoned(this);
        FXManager.Instance.GetFX<GroundFX>("FX_NECRO_GROUND").Call(grave);
    }

    protected override float BuriedHeight(float ground) => ground - GraveDepth;
}
