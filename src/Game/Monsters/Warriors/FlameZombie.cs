/*
 * Answers sword hits with a Burn on the attacker and takes arrows as an immune target. ApplyDmg
 * settles the damage first and then calls Scorch, so even the blow that kills it sets the striker
 * alight. OnDead clears the unit from the field, stops the flames and, on a kill count of one,
 * marks the special weapon lessons as done before the win check.
 */
namespace Zarvok2.Monsters;

/// <summary>A burning corpse: arrows barely hurt it, and whoever strikes it catches fire.</summary>
public sealed class FlameZombie : Attacker
{
    private const float BurnDamage = 40;

    private static readonly TutorialEnum[] SpecialWeaponLessons =
    [
        TutorialEnum.SPECIAL_WEAPON,
        TutorialEnum.SPECIAL_WEAPON2,
    ];

    public ParticleEmitter flameParticle = null!;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_FLAMEZOMBIE, map, path, unitLvl, param1);
        SetAttackFrames(13, 12);
        m_class = AttackerClass.ACLASS_SPECTRAL;
        immuneToArrow = true;
    }

    public override void StartMove()
    {
        base.StartMove();
        flameParticle.Play();
    }

    public override void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        base.ApplyDmg(dmg, flatPiercing, attackerAlignment, attacker, dmgType);
        if (dmgType == DamageTypes.DMG_SWORD && attacker.Exists())
            Scorch(attacker);
    }

    public override void OnDead(MessageContent msg)
    {
        LeaveFieldKilled();
        flameParticle.Stop();
        // Compares with exactly 1, so a count of 2 or more leaves the lessons alone.
        if (GameData.Instance.totalKills[(int)troopType] == 1)
            WaiveLessons();
        BattleLogic.Instance.WinLoseChecking(false);
    }

    /// <summary>A player who has killed one needs no telling which weapon does it.</summary>
    private static void WaiveLessons()
    {
        var game = GameData.Instance;
        if (!game.CanRunTutorial(SpecialWeaponLessons))
            return;
        foreach (var lesson in SpecialWeaponLessons)
            game.tutorialState[(int)lesson] = true;
        TutorialManager.OnTutorialCompleted();
    }

    private void Scorch(Unit attacker)
    {
        // One debuff at a time: a Burn already there is refreshed, while one of another kind stays
        // and keeps the fire off.
        if (attacker.debuff is not null)
        {
            (attacker.debuff as Burn)?.Refresh();
            return;
        }
        var burn = new Burn();
        burn.Set(this, attacker, BurnDamage, null);
        attacker.ApplyDebuff(burn);
    }
}
