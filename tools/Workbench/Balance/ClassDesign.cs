using static Zarvok2.Buff;
using static Zarvok2.Workbench.Ramp;

namespace Zarvok2.Workbench;

/// <summary>The design table of the five defender classes.</summary>
/// <param name="Own">Base stats by class level. Ranges and walking speeds are in map pixels.</param>
/// <param name="Gear">A stat's reference value by item level. Templates take shares of it (see <see cref="ItemKind"/>).</param>
public sealed record ClassDesign(
    DefenderId Defender,
    string Id,
    double PriceFactor,
    Dictionary<Buff, Ramp> Own,
    Dictionary<Buff, Ramp> Gear
)
{
    /// <summary>
    /// The shipped attack curve is this multiple of <see cref="Gear"/>'s, and items take that much less of it. The
    /// designer's graph takes its scale from that curve but shows damage per second, which must fit under its top.
    /// </summary>
    public const double AttackHeadroom = 2;

    // Each gear curve starts just above the starter kit's value, so that the first purchase is an improvement.
    public static readonly ClassDesign[] All =
    [
        new(
            DefenderId.DEF_HERO,
            "HERO",
            PriceFactor: 1.2,
            OwnStats(
                Power(260, 2000),
                Power(15, 260),
                Power(2, 50),
                swings: new(1, 1.15),
                walk: new(42, 50),
                range: Flat(150),
                regen: new(2, 3)
            ),
            GearStats(
                Power(30, 1000),
                Power(7, 420),
                Power(7, 100),
                swings: new(0.05, 0.3),
                walk: new(3, 14),
                piercing: Power(4, 80)
            )
        ),
        new(
            DefenderId.DEF_SWORDSMAN,
            "SWORDSMAN",
            PriceFactor: 0.8,
            OwnStats(
                Power(140, 1300),
                Power(11, 120),
                Power(1, 30),
                swings: new(1, 1.1),
                walk: new(36, 44),
                range: new(115, 135),
                regen: new(2, 3)
            ),
            GearStats(
                Power(20, 900),
                Power(4, 200),
                Power(4, 60),
                swings: new(0.05, 0.25),
                walk: new(3, 12),
                piercing: Power(3, 45)
            )
        ),
        new(
            DefenderId.DEF_ARCHER,
            "ARCHER",
            PriceFactor: 0.9,
            OwnStats(
                Power(70, 600),
                Power(8, 85),
                Power(0, 15),
                swings: new(1.1, 1.2),
                walk: new(34, 40),
                range: new(165, 185),
                regen: new(1, 2)
            ),
            GearStats(
                Power(12, 400),
                Power(4, 120),
                Power(2, 30),
                swings: new(0.06, 0.3),
                walk: new(3, 12),
                piercing: Power(3, 45),
                range: new(5, 30)
            )
        ),
        new(
            DefenderId.DEF_KNIGHT,
            "KNIGHT",
            PriceFactor: 1.1,
            OwnStats(
                Power(240, 2000),
                Power(27, 250),
                Power(3, 45),
                swings: new(0.7, 0.8),
                walk: new(48, 56),
                range: new(150, 175),
                regen: new(2, 3)
            ),
            GearStats(
                Power(30, 1100),
                Power(14, 400),
                Power(6, 80),
                swings: new(0.04, 0.2),
                walk: new(4, 18),
                piercing: Power(16, 110)
            )
        ),
        new(
            DefenderId.DEF_ARTI,
            "ARTILLERY",
            PriceFactor: 1.1,
            OwnStats(
                Power(90, 700),
                Power(20, 160),
                Power(1, 20),
                swings: new(0.36, 0.42),
                walk: new(30, 34),
                range: new(190, 215),
                regen: new(1, 2),
                deadZone: 45
            ),
            GearStats(
                Power(14, 450),
                Power(9, 180),
                Power(2, 35),
                swings: new(0.02, 0.1),
                walk: new(2, 8),
                piercing: Power(4, 60),
                range: new(11, 40)
            )
        ),
    ];

    // What an average item costs. Replacing every worn item takes the gold of about ten steps, all through the campaign.
    private static readonly Ramp ItemPrice = new(32, 16000, Bend: 0.98);

    // The price of each stat's whole reference value, in average items.
    private static readonly Dictionary<Buff, double> StatWorth = new()
    {
        [ATTACK] = 1.2,
        [DEFENSE] = 1,
        [MAX_HP] = 0.65,
        [REGEN] = 0.3,
        [MOVE_SPEED] = 0.4,
        [MAX_ATK_RANGE] = 0.6,
        [ARMOR_PIERCING] = 0.4,
        [CRITICAL_DAMAGE] = 0.4,
        [SPLASH] = 0.5,
        [ATK_SPEED] = 0.7,
        [ATK_SPEED_PROGRESSIVE] = 0.7,
        [ATK_SPEED_INDEPENDENT] = 0.7,
    };

    public int Cap => Zarvok2.DEFENDER_MAX_LEVEL[(int)Defender];

    public Dictionary<Buff, Ramp> Prices =>
        Gear.Keys.ToDictionary(stat => stat, stat => ItemPrice.Times(PriceFactor * StatWorth[stat]));

    public static ClassDesign Of(DefenderId defender) => All[(int)defender];

    // The area of effect stays 0: panels add it to the splash of the ammunition, which alone counts in battle.
    private static Dictionary<Buff, Ramp> OwnStats(
        Ramp health,
        Ramp attack,
        Ramp armour,
        Ramp swings,
        Ramp walk,
        Ramp range,
        Ramp regen,
        double deadZone = 0
    ) =>
        new()
        {
            [MAX_HP] = health,
            [ATTACK] = attack,
            [DEFENSE] = armour,
            [ATK_SPEED] = swings,
            [AOE_RANGE] = Flat(0),
            [ARMOR_PIERCING] = Flat(0),
            [MAX_ATK_RANGE] = range,
            [MIN_ATK_RANGE] = Flat(deadZone),
            [REGEN] = regen,
            [MOVE_SPEED] = walk,
        };

    // No curve may touch 0, because prices divide by it.
    private static Dictionary<Buff, Ramp> GearStats(
        Ramp health,
        Ramp attack,
        Ramp armour,
        Ramp swings,
        Ramp walk,
        Ramp piercing,
        Ramp? range = null
    ) =>
        new()
        {
            [ATTACK] = attack,
            [DEFENSE] = armour,
            [MAX_HP] = health,
            [REGEN] = new(1.2, 3),
            [MOVE_SPEED] = walk,
            [MAX_ATK_RANGE] = range ?? new(4, 20),
            [ARMOR_PIERCING] = piercing,
            [CRITICAL_DAMAGE] = attack.Times(2.5),
            [SPLASH] = new(22, 50),
            [ATK_SPEED] = swings,
            [ATK_SPEED_PROGRESSIVE] = swings,
            [ATK_SPEED_INDEPENDENT] = swings,
        };
}
