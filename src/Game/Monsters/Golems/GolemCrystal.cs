namespace Zarvok2.Monsters;

/// <summary>The crystal golem, whose first death lifts the hero over the experience wall.</summary>
public sealed class GolemCrystal : GolemBaseClass
{
    protected override float slamKnockbackPower => 150;

    public override void Init(Map map, string path, int unitLvl, string? param1) =>
        InitGolem(UnitId.TR_ROCKGOLEM_CRYSTAL, height: 4, map, path, unitLvl, param1);

    public override void OnDead(MessageContent msg)
    {
        LeaveFieldKilled();
        BattleLogic.Instance.AddExtraExp(GameData.Instance.ClaimExpWall(this));
        BattleLogic.Instance.WinLoseChecking(false);
    }
}
