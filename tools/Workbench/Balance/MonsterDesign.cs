using static Zarvok2.AttackerClass;

namespace Zarvok2.Workbench;

/// <summary>
/// The design table of the monsters. Each level of a kind is made for one step of the play order, and is measured
/// against the <see cref="Yardstick"/> of that step, so the table stays true when the defenders' curves change.
/// </summary>
/// <param name="Blows">Health, in blows of the yardstick.</param>
/// <param name="Armour">The percentage of the yardstick's blow that armour stops.</param>
/// <param name="Bite">The percentage of the yardstick's health that one attack takes, after its armour.</param>
/// <param name="Rate">Attacks a second.</param>
/// <param name="Speed">Map pixels a second.</param>
/// <param name="Steps">The step that each level is made for. A level stays useful, in growing numbers, until the next.</param>
public sealed record MonsterDesign(
    string Name,
    AttackerClass Class,
    double Blows,
    int Armour,
    int Bite,
    double Rate,
    int Speed,
    int[] Steps,
    bool Flies = false
)
{
    private const double OrdinarySpeed = 28;

    /// <summary>Only part of a defence can shoot.</summary>
    private const double FlightWorth = 1.5;

    /// <summary>What the overkill and the change of target cost with each monster.</summary>
    private const double WastedBlows = 0.7;

    /// <summary>The share of a blow that lances and splash get through any armour.</summary>
    private const double LeastDamage = 0.5;

    // Offspring share their parent's steps. Necromancers and king bats call up skeletons and bats two levels above their own.
    private static readonly int[] SlimeSteps = [5, 26, 63];
    private static readonly int[] SpiderSteps = [28, 51, 74];
    private static readonly int[] OrcSteps = [17, 31, 50, 72, 90];
    private static readonly int[] WolfSteps = [21, 35, 52, 70, 89];
    private static readonly int[] BoneGatorSteps = [68, 75, 91];

    public static readonly MonsterDesign[] All =
    [
        // The rank and file
        new("skeleton", ACLASS_SPECTRAL, 4, 5, 5, 0.9, 30, [0, 12, 30, 54, 78]),
        new("zombie", ACLASS_SPECTRAL, 8, 0, 8, 0.6, 20, [1, 14, 33, 57, 81]),
        new("hellhound", ACLASS_BEAST, 3, 0, 4, 1.3, 52, [2, 16, 36, 60, 84]),
        new("bomber", ACLASS_WARMONGER, 3, 0, 45, 1, 44, [6, 20, 40, 62, 84]),
        new("cain", ACLASS_BEAST, 14, 10, 13, 0.7, 26, [10, 24, 44, 66, 88]),
        new("armamon", ACLASS_BEAST, 7, 35, 7, 0.9, 32, [11, 26, 46, 68, 88]),
        new("sledge", ACLASS_WARMONGER, 11, 22, 11, 0.7, 27, [14, 29, 48, 70, 89]),
        new("mummy", ACLASS_SPECTRAL, 16, 8, 10, 0.6, 19, [18, 41, 68]),
        new("werewolf", ACLASS_BEAST, 7, 5, 7, 1.2, 42, WolfSteps),
        new("alphawolf", ACLASS_BEAST, 18, 12, 12, 1.1, 38, WolfSteps),
        new("tauren", ACLASS_WARMONGER, 14, 18, 15, 0.7, 22, [27, 43, 65, 87]),
        new("treant", ACLASS_NATURA, 24, 15, 14, 0.5, 18, [24, 47, 72]),
        new("shade", ACLASS_ARCANE, 7, 0, 9, 1, 34, [43, 68, 87]),
        new("executioner", ACLASS_WARMONGER, 28, 18, 16, 0.6, 23, [58, 78, 92]),
        new("hellfury", ACLASS_ARCANE, 32, 22, 17, 0.7, 24, [73, 85, 93]),
        new("lavademon", ACLASS_NATURA, 9, 12, 22, 0.8, 33, [83, 88, 94]),
        new("flamezombie", ACLASS_SPECTRAL, 26, 15, 10, 0.6, 18, [7]),
        // Those that bring others
        new("bigslime", ACLASS_NATURA, 10, 0, 8, 0.6, 18, SlimeSteps),
        new("mediumslime", ACLASS_NATURA, 3, 0, 4, 0.8, 22, SlimeSteps),
        new("smallslime", ACLASS_NATURA, 0.8, 0, 2, 1, 26, SlimeSteps),
        new("spider", ACLASS_BEAST, 11, 12, 9, 0.9, 26, SpiderSteps),
        new("spideregg", ACLASS_BEAST, 1.4, 0, 0, 1, 1, SpiderSteps),
        new("spiderling", ACLASS_BEAST, 1.2, 0, 3, 1.4, 34, SpiderSteps),
        new("orcRiderMntd", ACLASS_WARMONGER, 5, 5, 6, 1, 32, OrcSteps, Flies: true),
        new("orcRider", ACLASS_WARMONGER, 6, 15, 8, 0.9, 30, OrcSteps),
        new("hellKnightMntd", ACLASS_WARMONGER, 16, 25, 13, 0.9, 44, [78]),
        new("hellKnight", ACLASS_WARMONGER, 14, 35, 13, 0.8, 27, [78]),
        new("necromancer", ACLASS_WARLOCK, 13, 5, 8, 0.7, 22, [32, 56, 80]),
        new("grook", ACLASS_WARLOCK, 12, 5, 10, 0.6, 23, [39, 62, 86]),
        new("kingBat", ACLASS_BEAST, 14, 8, 8, 1, 20, [35, 60, 82], Flies: true),
        new("zeppelin", ACLASS_WARMONGER, 32, 15, 8, 1, 24, [55, 78, 91], Flies: true),
        // Only archers and artillery reach flyers, and nothing holds them up, so they are frail
        new("bat", ACLASS_BEAST, 2.2, 0, 3, 1, 38, [4, 15, 34, 58, 80], Flies: true),
        new("fly", ACLASS_NATURA, 1.2, 0, 2, 1, 50, [9, 39, 64], Flies: true),
        new("insect", ACLASS_NATURA, 4, 12, 4, 1, 34, [16, 45, 73], Flies: true),
        new("gargoyle", ACLASS_ARCANE, 8, 28, 8, 1, 26, [38, 61, 85], Flies: true),
        // Golems ask for piercing; the crystal one for the Crystal Hammer
        new("golem", ACLASS_GOLEM, 26, 40, 18, 0.45, 16, [12, 36, 66]),
        new("sandGolem", ACLASS_GOLEM, 30, 25, 17, 0.5, 17, [19, 43, 71]),
        new("rocky", ACLASS_GOLEM, 12, 45, 11, 0.6, 22, [20, 50, 76]),
        new("iceGolem", ACLASS_GOLEM, 32, 35, 18, 0.5, 16, [48, 60, 76]),
        new("golemCrystal", ACLASS_GOLEM, 45, 100, 20, 0.45, 14, [23, 37, 46]),
        // Bosses: the three levels are for the first, third and fifth difficulty of their map
        new("twoHeadDragon", ACLASS_ARCANE, 95, 10, 30, 0.5, 45, [23, 39, 56], Flies: true),
        new("wyvern", ACLASS_ARCANE, 160, 12, 30, 0.5, 48, [53, 60, 76], Flies: true),
        new("alligator", ACLASS_BEAST, 180, 25, 32, 0.5, 18, [63, 70, 86]),
        new("boneAlligator", ACLASS_SPECTRAL, 150, 20, 28, 0.5, 17, BoneGatorSteps),
        new("necroskeleton", ACLASS_SPECTRAL, 5, 10, 6, 0.9, 30, BoneGatorSteps),
        new("dragon", ACLASS_ARCANE, 130, 12, 35, 0.5, 50, [83, 88, 94], Flies: true),
        new("vorlGuardian", ACLASS_ARCANE, 290, 25, 40, 0.5, 16, [93, 94, 95]),
    ];

    /// <summary>Map pixels a second, with the stretches that it skips out of everyone's reach.</summary>
    public double Pace =>
        Name switch
        {
            "tauren" => Speed * 3,
            "shade" => Speed * 1.3,
            _ => Speed,
        };

    /// <summary>Who comes with one of this kind, or out of it: how many, and how many levels above it.</summary>
    public (string Kind, int Count, int LevelsAbove)? Brood =>
        Name switch
        {
            "bigslime" => ("mediumslime", 4, 0),
            "mediumslime" => ("smallslime", 4, 0),
            "spider" => ("spiderling", 8, 0),
            "orcRiderMntd" => ("orcRider", 1, 0),
            "hellKnightMntd" => ("hellKnight", 1, 0),
            "necromancer" => ("skeleton", 3, 2),
            "kingBat" => ("bat", 4, 2),
            "boneAlligator" => ("necroskeleton", 4, 0),
            _ => null,
        };

    /// <summary>The health of one with all its brood, as a multiple of its own.</summary>
    public double FamilySize =>
        1 + (Brood is var (kind, count, _) ? count * Of(kind).Blows * Of(kind).FamilySize / Blows : 0);

    public static MonsterDesign Of(string name) =>
        Array.Find(All, kind => kind.Name == name) ?? throw new ArgumentException($"No monster is called \"{name}\".");

    /// <summary>The highest level that is made for this step or an earlier one.</summary>
    public int LevelAt(int step) => Math.Max(1, Steps.Count(first => first <= step));

    /// <summary>The trouble that one of them and its brood give at a step, in blows of that step's swordsman.</summary>
    public double Worth(int step)
    {
        // As a share of the step's blow: the blow that the monster's level is measured against.
        double scale = Yardstick.At(Steps[LevelAt(step) - 1]).Blow / Yardstick.At(step).Blow;
        double blows = Blows * scale / Math.Max(1 - Armour / 100.0 * scale, LeastDamage) + WastedBlows;
        double elusiveness = Math.Sqrt(Pace / OrdinarySpeed) * (Flies ? FlightWorth : 1);
        return blows * elusiveness + (Brood is var (kind, count, _) ? count * Of(kind).Worth(step) : 0);
    }
}
