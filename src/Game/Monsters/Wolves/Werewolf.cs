namespace Zarvok2.Monsters;

/// <summary>A wolf whose victims rise again as its kind.</summary>
public sealed class Werewolf : Attacker
{
    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_WEREWOLF, map, path, unitLvl, param1);
        SetAttackFrames(20, 20);
    }

    public void Howl() => Sound.Play("SFX_WEREWOLF_HOWL");
}
