namespace Zarvok2.Battle;

/// <summary>What killing some monsters would yield, and how many they are.</summary>
public readonly record struct Worth(float Exp, float Gold, int Count)
{
    public static Worth operator +(Worth a, Worth b) => new(a.Exp + b.Exp, a.Gold + b.Gold, a.Count + b.Count);

    public static Worth Of(string kind, int level, int count)
    {
        var game = GameData.Instance;
        return new(game.CurrentExpGain(kind, level) * count, game.CurrentGoldGain(kind, level) * count, count);
    }

    /// <summary>Counts in what the monsters split into, or leave behind, when they die.</summary>
    public static Worth WithOffspring(string kind, int level, int count) =>
        Of(kind, level, count)
        + kind switch
        {
            "bigslime" => WithOffspring("mediumslime", level, 4 * count),
            "mediumslime" => Of("smallslime", level, 4 * count),
            "orcRiderMntd" => Of("orcRider", level, count),
            "hellKnightMntd" => Of("hellKnight", level, count),
            _ => default,
        };
}
