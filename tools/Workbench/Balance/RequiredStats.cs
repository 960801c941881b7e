using System.Xml.Linq;
using static Zarvok2.DefenderId;

namespace Zarvok2.Workbench;

/// <summary>The design of the required-stat model: what a player who keeps up with the shop has at each step.</summary>
public static class RequiredStats
{
    /// <summary>The share of the expected stats below which a banner warns.</summary>
    private const double Tolerance = 0.9;

    /// <summary>Worn items are on average this many steps older than the shop's stock.</summary>
    private const int GearAge = 8;

    /// <summary>Steps after joining in which a class buys nothing, and after which it has replaced its starter kit.</summary>
    private const int StepsWithoutGear = 4,
        StepsToFullGear = 16;

    /// <summary>The share of standard gear that a full set of bargains is sure to reach in every stat at once.</summary>
    private const double GearShare = 0.55;

    /// <summary>The same for attack, which every buyer sees to first and which decides most battles.</summary>
    private const double WeaponShare = 1.05;

    /// <summary>A weapon is suggested when its monster class has this share of the battle's health.</summary>
    private const double LeastBaneShare = 0.4;

    /// <summary>The lesson about orange banners comes at this step, so the hero's starter armour must fall just short.</summary>
    private const int LessonStep = 3,
        LessonArmour = 8;

    public static readonly Dictionary<string, (string Item, bool Mandatory)> StoryItems = new()
    {
        ["1-3"] = ("Holy Sword", false),
        ["7-1"] = (GameData.CrystalHammer, true),
    };

    /// <summary>Each stat's element in the catalogues, and its attribute in the older stage list.</summary>
    private static readonly Dictionary<Buff, (string Element, string? Attribute)> Stats = new()
    {
        [Buff.ATTACK] = (StatElement.Damage, "min_atk"),
        [Buff.DEFENSE] = (StatElement.Armour, "min_def"),
        [Buff.MAX_HP] = (StatElement.Health, "min_hp"),
        [Buff.ATK_SPEED] = (StatElement.Swings, null),
        [Buff.MOVE_SPEED] = (StatElement.Walk, "min_mov"),
        [Buff.REGEN] = (StatElement.Regen, null),
        [Buff.MAX_ATK_RANGE] = (StatElement.Reach, "min_range"),
        [Buff.ARMOR_PIERCING] = (StatElement.Piercing, "min_arm_prc"),
        [Buff.CRITICAL_DAMAGE] = (StatElement.Critical, "min_crit"),
        [Buff.SPLASH] = (StatElement.Splash, "min_aoe"),
    };

    private static IEnumerable<int> Steps => Enumerable.Range(0, DifficultyQueue.QueueCount);

    public static DifficultyProgression Model()
    {
        var model = new DifficultyProgression();
        foreach (var (defender, curves) in model.buff)
        foreach (var curve in curves)
            curve.growth = [.. Steps.Select(step => Required(defender, curve.buff, step))];

        var maps = Enumerable.Range(1, SaveData.MapCount).Select(MapAssets.MapData).ToList();
        foreach (var step in Steps)
        {
            var story = StoryItems.GetValueOrDefault(DifficultyQueue.StageList[step]);
            var weapon =
                SpecialWeapon.All.FirstOrDefault(weapon => weapon.Name == story.Item)
                ?? WeaponAgainst(WavesOf(step, maps), step);
            model.suggestedEquipment.Add(weapon?.Name ?? "");
            model.keyUnits.Add(KeyUnits(step, weapon?.Defender ?? DEF_HERO));
            model.mandatoryUnit.Add(model.keyUnits[step][0]);
            if (story.Mandatory)
                model.queueWithMandatoryItems.Add(step);
        }
        return model;
    }

    /// <summary>The same curves and items in the older form, which has no key units.</summary>
    public static XElement StageList(DifficultyProgression model) =>
        new(
            "MMR",
            from step in Steps
            select new XElement(
                "stage",
                new XAttribute("Map", DifficultyQueue.MapIndex(step)),
                new XAttribute("Difficulty", DifficultyQueue.DifficultyIndex(step)),
                model.SuggestedItem(step) is { Length: > 0 } item
                    ? new XElement("item", new XAttribute("item_name", item))
                    : null,
                from named in Zarvok2.nameToDefenderId
                select new XElement(
                    named.Key,
                    from curve in model.buff[named.Value]
                    where Stats[curve.buff].Attribute is not null
                    select new XAttribute(Stats[curve.buff].Attribute!, curve.growth[step])
                )
            )
        );

    private static IEnumerable<XElement> WavesOf(int step, List<XElement> maps) =>
        maps[DifficultyQueue.MapIndex(step) - 1]
            .Elements("Spawns")
            .ElementAt(DifficultyQueue.DifficultyIndex(step) - 1)
            .Elements("Spawn");

    private static float Required(DefenderId defender, Buff stat, int step)
    {
        var swings = stat == Buff.ATTACK ? Expected(defender, Buff.ATK_SPEED, step) : 1;
        var required = (float)Math.Floor(Tolerance * Expected(defender, stat, step) * swings);
        return (defender, stat, step) is (DEF_HERO, Buff.DEFENSE, >= LessonStep)
            ? MathF.Max(required, LessonArmour)
            : required;
    }

    private static double Expected(DefenderId defender, Buff stat, int step)
    {
        var design = ClassDesign.Of(defender);
        var level = DifficultyQueue.TroopsQueue[step].troops[(int)defender].level;
        var gearLevel = GameData.EquipLevelOfStars((int)defender, step - GearAge);
        var share = stat == Buff.ATTACK ? WeaponShare : GearShare;
        var bought = share * Maths.InverseLerp(StepsWithoutGear, StepsToFullGear, step - JoinsAt(defender));
        return design.Own.GetValueOrDefault(stat).At(level, design.Cap)
            + bought * design.Gear[stat].At(gearLevel, design.Cap) * ItemKind.TotalShare(defender, Stats[stat].Element);
    }

    public static int JoinsAt(DefenderId defender) =>
        defender switch
        {
            DEF_KNIGHT => Zarvok2.VenueList[(int)MapList.STABLE].STAR_REQ,
            DEF_ARTI => Zarvok2.VenueList[(int)MapList.FOUNDRY].STAR_REQ,
            _ => 0,
        };

    /// <summary>The mandatory unit, the hero, and then the guilds in a turn that differs from map to map.</summary>
    private static int[] KeyUnits(int step, DefenderId mandatory)
    {
        var guilds = new[] { DEF_SWORDSMAN, DEF_ARCHER, DEF_KNIGHT, DEF_ARTI }
            .Where(guild => JoinsAt(guild) <= step)
            .ToList();
        DefenderId[] order =
        [
            mandatory,
            DEF_HERO,
            .. guilds.Skip(DifficultyQueue.MapIndex(step) % guilds.Count),
            .. guilds,
        ];
        return [.. order.Distinct().Take(DifficultyProgression.KeyUnitsPerStep).Select(defender => (int)defender)];
    }

    /// <summary>A weapon on sale at the step that is made for the bulk of these waves.</summary>
    private static SpecialWeapon? WeaponAgainst(IEnumerable<XElement> waves, int step)
    {
        var health = (
            from wave in waves
            join kind in MonsterDesign.All on (string?)wave.Attribute("type") equals kind.Name
            select (Class: $"{kind.Class}", Blows: kind.Blows * (int)wave.Attribute("count")!)
        ).ToList();
        return SpecialWeapon.All.FirstOrDefault(weapon =>
            JoinsAt(weapon.Defender) <= step
            && GameData.EquipLevelOfStars((int)weapon.Defender, step) is var level
            && level >= weapon.MinLevel
            && level <= weapon.MaxLevel
            && health
                .Where(wave => wave.Class.EndsWith(weapon.Bane, StringComparison.OrdinalIgnoreCase))
                .Sum(wave => wave.Blows)
                >= LeastBaneShare * health.Sum(wave => wave.Blows)
        );
    }
}
