namespace Zarvok2.Workbench;

/// <summary>A swordsman as the play order expects him at a step, in the standard gear that the shop sells then.</summary>
public readonly record struct Yardstick(double Blow, double Health, double Armour)
{
    public static Yardstick At(int step)
    {
        const DefenderId Swordsman = DefenderId.DEF_SWORDSMAN;
        var design = ClassDesign.Of(Swordsman);
        int level = DifficultyQueue.TroopsQueue[step].troops[(int)Swordsman].level;
        int gearLevel = GameData.EquipLevelOfStars((int)Swordsman, step);

        double Total(Buff stat, string element) =>
            design.Own[stat].At(level, design.Cap)
            + design.Gear[stat].At(gearLevel, design.Cap) * ItemKind.TotalShare(Swordsman, element);

        return new(
            Total(Buff.ATTACK, StatElement.Damage),
            Total(Buff.MAX_HP, StatElement.Health),
            Total(Buff.DEFENSE, StatElement.Armour)
        );
    }
}
