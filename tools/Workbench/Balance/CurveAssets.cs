using System.Xml.Linq;

namespace Zarvok2.Workbench;

/// <summary>Writes the four assets of balance curves.</summary>
public static class CurveAssets
{
    private const int SegmentsPerCurve = 10;

    // Only the profile's first crystal golem pays the wall at level 40, and only if the hero already stands before it.
    // So the first forty levels are cheap enough that first wins alone reach the wall well before Greenland opens, where
    // that golem waits. Beyond the wall the hero stays a few levels ahead of what the play order expects.
    private static readonly (int Level, double Exp)[] HeroGrowth =
    [
        (1, 10),
        (10, 22),
        (40, 25),
        (41, 105),
        (60, 170),
        (77, 240),
        (99, 275),
        (125, 365),
        (151, 400),
        (195, 420),
        (249, 480),
    ];

    // By the hero level that a step expects. A full clear earns twice this.
    private static readonly (int Level, double Exp)[] StageOutput =
    [
        (1, 6),
        (12, 20),
        (25, 45),
        (42, 70),
        (60, 140),
        (77, 250),
        (99, 325),
        (125, 500),
        (195, 700),
        (240, 900),
    ];

    public static XElement BaseStats() => BuffSettings(design => design.Own);

    public static XElement BuffValues() => BuffSettings(design => WithHeadroom(design.Gear));

    public static XElement BuffPrices() => BuffSettings(design => WithHeadroom(design.Prices));

    public static XElement ExpGrowth() =>
        new(
            "ExpGrowth",
            new XElement("HeroExpGrowth", HeroGrowth.Select(Tickmark)),
            new XElement("ExpOutput", StageOutput.Select(Tickmark))
        );

    private static Dictionary<Buff, Ramp> WithHeadroom(Dictionary<Buff, Ramp> curves) =>
        new(curves) { [Buff.ATTACK] = curves[Buff.ATTACK].Times(ClassDesign.AttackHeadroom) };

    private static XElement BuffSettings(Func<ClassDesign, Dictionary<Buff, Ramp>> curvesOf) =>
        new("BuffSettings", ClassDesign.All.Select(design => Unit(design, curvesOf(design))));

    private static XElement Unit(ClassDesign design, Dictionary<Buff, Ramp> curves) =>
        new(
            "Unit",
            new XAttribute("id", design.Id),
            curves.Select(curve => new XElement(
                "Buff",
                new XAttribute("id", curve.Key),
                Tickmarks(curve.Value, design.Cap)
            ))
        );

    private static IEnumerable<XElement> Tickmarks(Ramp ramp, int cap)
    {
        int segments = ramp.Bend == 0 ? 1 : SegmentsPerCurve;
        return Enumerable
            .Range(0, segments + 1)
            .Select(i => Math.Max(1, cap * i / segments))
            .Select(level => Tickmark((level, ramp.At(level, cap))));
    }

    private static XElement Tickmark((int Tick, double Value) mark) =>
        new("Tickmark", new XAttribute("tick", mark.Tick), new XAttribute("value", Math.Round(mark.Value, 2)));
}
