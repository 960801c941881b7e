/*
 * Builds the XML tree of monster stats from the design table, with one element for each kind and
 * one child for each of its levels. The designs hold mostly relative measures, and these become
 * absolute numbers only here, against the Yardstick of the step that a level is made for. Health,
 * damage and armour then pass through a rounding helper, while speed and attack rate are copied as
 * designed. The tree is returned to the caller, and nothing is saved here.
 */
using System.Xml.Linq;

namespace Zarvok2.Workbench;

/// <summary>Writes the monster table.</summary>
public static class MonsterAsset
{
    /// <summary>
    /// Caps the command points, which otherwise follow the design's blows. Golems of 45 blows stay
    /// under it, while bosses from 95 blows up all come out at 50.
    /// </summary>
    private const int MostCommandPoints = 50;

    /// <summary>
    /// A level's number is its position in Steps plus one, so the skeleton's steps 0, 12, 30, 54
    /// and 78 become levels 1 to 5. Steps must stay in ascending order, because
    /// MonsterDesign.LevelAt finds the same number by counting the steps already reached.
    /// </summary>
    public static XElement Enemydata() =>
        new(
            "enemies",
            MonsterDesign.All.Select(kind => new XElement(
                "enemy",
                new XAttribute("name", kind.Name),
                kind.Steps.Select((step, i) => Level(kind, i + 1, Yardstick.At(step)))
            ))
        );

    /// <summary>
    /// Damage starts from the yardstick's armour so that, once that armour is subtracted, the
    /// designed bite remains. With armour 40, health 500 and a bite of 8, it is 40 + 40 = 80. A
    /// bite of 0 is handled apart, or a harmless kind such as the spider egg would still get damage
    /// equal to the armour. Command points are the rounded blows, at least 1. C1 drops the
    /// fraction: 26 blows give 1 + 2 = 3. The class loses its enum prefix, so ACLASS_BEAST is
    /// written as BEAST. XElement ignores null content, so walkers have no fly attribute at all.
    /// </summary>
    private static XElement Level(MonsterDesign kind, int level, Yardstick yardstick) =>
        new(
            "stats",
            new XAttribute("level", level),
            new XAttribute("health", Tidy(kind.Blows * yardstick.Blow)),
            new XAttribute("basedmg", kind.Bite == 0 ? 0 : Tidy(yardstick.Armour + yardstick.Health * kind.Bite / 100)),
            new XAttribute("walkspeed", kind.Speed),
            new XAttribute("attackspeed", kind.Rate),
            new XAttribute("armor", Tidy(yardstick.Blow * kind.Armour / 100)),
            new XAttribute("cmdpoint", Math.Clamp((int)Math.Round(kind.Blows), 1, MostCommandPoints)),
            // Added to the reward that follows from the stats, so that no kill is worth nothing.
            new XAttribute("C1", 1 + (int)(kind.Blows / 10)),
            new XAttribute("class", kind.Class.ToString()["ACLASS_".Length..]),
            kind.Flies ? new XAttribute("fly", 1) : null
        );

    // Players read these numbers in the monster book.
    private static int Tidy(double value)
    {
        // The arms are tried in order and each bound is exclusive, so exactly 50 already uses
        // steps of 5. Each bound is also a multiple of the next, coarser unit, which keeps the
        // results in order across it: 199 and 200 both give 200, and a larger value never comes
        // out smaller.
        int unit = value switch
        {
            < 50 => 1,
            < 200 => 5,
            < 2000 => 10,
            _ => 100,
        };
        // The value is a double, so the division keeps its fraction until Math.Round. For example,
        // 1234 becomes 1230 and 2345 becomes 2300. Exact halves go to the even multiple: 62.5
        // gives 60, but 67.5 gives 70. Values up to 0.5 become 0.
        return (int)Math.Round(value / unit) * unit;
    }
}
