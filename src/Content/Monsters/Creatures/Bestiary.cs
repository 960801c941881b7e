/*
 * Pairs the unit ids of the monsters with the model that draws them, the colours they may wear and
 * the settings for their size and portrait. Every property builds a new Species when it is read,
 * and hands over its model as a lambda, so reading an entry does not by itself build the meshes. A
 * setting that an entry leaves out keeps the default of Species. Relatives that turn into one
 * another share one static array of looks, while the others list their own. The order of looks
 * matters, since they stand for levels.
 */
namespace Zarvok2.Content;

/// <summary>The size and the level colours of each monster that has a skill, short of the giants.</summary>
public static class Bestiary
{
    // A family shares its looks, since offspring and riders take the level of what they came from.
    private static readonly Look[] OrcLooks =
    [
        new(0x7FA83C, 0xC8502E, 0xFFE14D),
        new(0xA8A040, 0x7A3F94, 0xFFF2A0),
        new(0x4E9878, 0xE0A030, 0xFF4A2A),
        new(0xB86A48, 0x2E6A58, 0xFFE14D),
        new(0x78788C, 0xB01E34, 0x9BF03A),
    ];
    /// <summary>
    /// The family has a single look, so the knight keeps the same colours in the saddle and on
    /// foot. A look added here reaches both entries.
    /// </summary>
    private static readonly Look[] HellKnightLooks = [new(0x4E4868, 0xC82830, 0xFF7A1F)];
    /// <summary>
    /// Worn by the big, medium and small slime alike. Changing the order or the number of looks
    /// changes the three sizes together, which keeps a slime's colours the same when it comes from
    /// a larger one.
    /// </summary>
    private static readonly Look[] SlimeLooks =
    [
        new(0x8EE03A, 0x2E9A44, 0xFFFBE0),
        new(0xFFB83A, 0xD8502A, 0xFFFBE0),
        new(0xE070E0, 0x6A2AA8, 0xE8FFB0),
    ];
    /// <summary>
    /// Shared by the spider, its eggs and its spiderlings, so the three must go on reading this one
    /// array for a brood to match its mother.
    /// </summary>
    private static readonly Look[] SpiderLooks =
    [
        new(0x7A4630, 0xF2B23A, 0xB8FF4D),
        new(0x4E3C6A, 0xE8483A, 0xFFB02E),
        new(0xD8D4C8, 0x8A2AA0, 0xFF5CE0),
    ];

    /// <summary>
    /// The five looks are passed one by one, where the families pass a ready array; the constructor
    /// takes both forms. Radius is not set here, so the default of Species applies.
    /// </summary>
    public static Species Skeleton =>
        new(
            UnitId.TR_SKELETON,
            () => Undead.Skeleton,
            new(0xF3E9CE, 0x1F8A80, 0x4DF5D2),
            new(0xE8D8A8, 0xB0402C, 0xFFB02E),
            new(0xDCE0E4, 0x6A3A9A, 0xE07DFF),
            new(0xC9A878, 0x3F7A2A, 0xB8FF4D),
            new(0x8A8498, 0xA81E34, 0xFF3D2A)
        )
        {
            Scale = 0.8f,
            PortraitSpan = 1.35f,
        };

    /// <summary>
    /// Draws the same model as Skeleton, so a change to Undead.Skeleton alters both monsters. What
    /// sets this one apart is its own three looks and a larger scale, 0.92 against 0.8, which makes
    /// it 15% bigger.
    /// </summary>
    public static Species NecroSkeleton =>
        new(
            UnitId.TR_SKELETONX,
            () => Undead.Skeleton,
            new(0x7A6A9C, 0x58B82E, 0x9BF03A),
            new(0x5E9484, 0xB03AB8, 0xFF6AE8),
            new(0xA85A58, 0x2E2838, 0xFFD23D)
        )
        {
            Scale = 0.92f,
            PortraitSpan = 1.35f,
        };

    public static Species Necromancer =>
        new(
            UnitId.TR_NECROMANCER,
            () => Undead.Necromancer,
            new(0x6A3AA0, 0x2C2040, 0x9BF03A),
            new(0x9A2440, 0x2A1C26, 0xFFB02E),
            new(0x2E2A3C, 0x1FA394, 0x4DF5D2)
        )
        {
            Scale = 0.92f,
        };

    /// <summary>
    /// Look is spelt out because there is one look alone. With a single argument, a bare new(...)
    /// could be meant for the array of looks as well as for one of them, and the compiler would
    /// have no way to choose.
    /// </summary>
    public static Species FlameZombie =>
        new(UnitId.TR_FLAMEZOMBIE, () => Undead.BurningZombie, new Look(0x9C9488, 0xF0601A, 0xFFC23A))
        {
            Scale = 0.85f,
            Radius = 14,
            PortraitSpan = 1.8f,
            PortraitShift = new(0, 0.3f, 0),
        };

    public static Species KingBat =>
        new(
            UnitId.TR_KINGBAT,
            () => Royalty.KingBat,
            new(0x6A3A4C, 0xC8364A, 0xFFE14D),
            new(0x40345E, 0x9A58D0, 0x9BF03A),
            new(0xDDD4D0, 0x2E2838, 0xFF3D3D)
        )
        {
            Scale = 0.95f,
            Radius = 22,
            PortraitSpan = 1.9f,
        };

    /// <summary>
    /// Mount and rider are one model here, while Orc below is a separate model with a scale of its
    /// own. The two share their looks, but size and portrait must be tuned in both places.
    /// </summary>
    public static Species MountedOrc =>
        new(UnitId.TR_ORCRIDER_MNTD, () => Riders.MountedOrc, OrcLooks)
        {
            Scale = 0.9f,
            Radius = 20,
            PortraitSpan = 2.3f,
            PortraitYaw = 35,
            PortraitShift = new(0, -0.45f, 0.3f),
        };

    public static Species Orc =>
        new(UnitId.TR_ORCRIDER, () => Riders.Orc, OrcLooks) { Scale = 0.8f, PortraitSpan = 1.45f };

    /// <summary>
    /// Holds the widest portrait span in this class, 2.8 against 1.7 for the knight on foot, as the
    /// picture has to take in the mount too. The yaw and shift go with that framing, so adjust the
    /// three together.
    /// </summary>
    public static Species MountedHellKnight =>
        new(UnitId.TR_HELLKNIGHT_MNTD, () => Riders.MountedHellKnight, HellKnightLooks)
        {
            Scale = 0.92f,
            Radius = 24,
            PortraitSpan = 2.8f,
            PortraitYaw = 45,
            PortraitShift = new(0, -0.68f, 0.7f),
        };

    public static Species HellKnight =>
        new(UnitId.TR_HELLKNIGHT, () => Riders.HellKnight, HellKnightLooks)
        {
            Scale = 0.82f,
            Radius = 14,
            PortraitSpan = 1.7f,
        };

    /// <summary>
    /// Five looks go with a model whose spikes are marked up to FromRank(5). Keep the two in step
    /// when adding or removing a look. The portrait needs its shift because the bomb is carried
    /// high above the head.
    /// </summary>
    public static Species Bomber =>
        new(
            UnitId.TR_GOBLINBOMBER,
            () => Goblins.Bomber,
            new(0x8CC63F, 0xC8442F, 0xFFF2A0),
            new(0xD8C040, 0x7A3F94, 0xFFFFFF),
            new(0x4FBFA0, 0xE8862E, 0xFFF2A0),
            new(0xD8704A, 0x3F7A2A, 0xFFE14D),
            new(0xA890C8, 0xF2B632, 0x9BF03A)
        )
        {
            Scale = 0.72f,
            PortraitSpan = 2.2f,
            PortraitShift = new(0, 0.55f, 0),
        };

    public static Species Grook =>
        new(
            UnitId.TR_GROOK,
            () => Fiends.Grook,
            new(0x3FB0A0, 0x9A48D8, 0xFFE86A),
            new(0x9A68C8, 0xF08A2A, 0xFFF2A0),
            new(0xC8483A, 0x40305A, 0x9BF03A)
        )
        {
            Scale = 0.85f,
            Radius = 14,
            PortraitSpan = 1.7f,
        };

    public static Species Shade =>
        new(
            UnitId.TR_SHADE,
            () => Fiends.Shade,
            new(0x40285E, 0xB03AB8, 0xFF6AE8),
            new(0x1E4448, 0x2AA890, 0x7DFFE0),
            new(0x3A1C28, 0xD0303A, 0xFFC23D)
        )
        {
            Scale = 0.88f,
            PortraitSpan = 1.4f,
        };

    /// <summary>
    /// The model goes by another name than the unit, HellPrince for TR_HELLFURY. Scale is left out,
    /// so this monster is drawn at the default of Species, and resizing it means adding the
    /// setting.
    /// </summary>
    public static Species HellFury =>
        new(
            UnitId.TR_HELLFURY,
            () => Fiends.HellPrince,
            new(0xC8305E, 0x3A2040, 0xFF9A2E),
            new(0x7A48B0, 0x241C34, 0xFF5CE0),
            new(0xE4DCD4, 0x5A1420, 0xFF3D2A)
        )
        {
            Radius = 18,
            PortraitSpan = 1.7f,
        };

    public static Species LavaDemon =>
        new(
            UnitId.TR_LAVADEMON,
            () => Fiends.LavaDemon,
            new(0x54383C, 0x35262E, 0xFF6A1A),
            new(0x3C4838, 0x222C26, 0x8CE82A),
            new(0x40345A, 0x261E3A, 0xF04CD8)
        )
        {
            Scale = 0.85f,
            Radius = 16,
            PortraitSpan = 1.7f,
            PortraitShift = new(0, -0.1f, 0),
        };

    public static Species Executioner =>
        new(
            UnitId.TR_EXECUTIONER,
            () => Warmongers.Executioner,
            new(0xF0B090, 0x403A4C, 0xFF4A2A),
            new(0xA8B078, 0x9A242E, 0xFFE14D),
            new(0x9A90B0, 0x5E2A8A, 0x9BF03A)
        )
        {
            Scale = 0.98f,
            Radius = 20,
        };

    public static Species Sledge =>
        new(
            UnitId.TR_SLEDGE,
            () => Warmongers.Sledge,
            new(0xD8A860, 0x6E8A2E, 0xFFF8E0),
            new(0xA8B85A, 0xB0482A, 0xFFF2A0),
            new(0xD88868, 0x4A4460, 0xFFF8E0),
            new(0x98A8A8, 0x7A3F94, 0xCFFF70),
            new(0xA04848, 0x2E2A36, 0xFFD23D)
        )
        {
            Scale = 0.82f,
            Radius = 16,
            PortraitSpan = 1.4f,
        };

    public static Species Tauren =>
        new(
            UnitId.TR_TAUREN,
            () => Warmongers.Tauren,
            new(0x9A5E34, 0x7A9A34, 0xFF4A2A),
            new(0x5A5060, 0xC8442F, 0xFFD23D),
            new(0xE8DCC8, 0x1F8A80, 0xFF4A2A),
            new(0x8A2A2A, 0xF2B632, 0x9BF03A)
        )
        {
            Radius = 20,
            PortraitSpan = 2.1f,
        };

    /// <summary>
    /// The settings cover both bodies of the model, the standing one and the ball. Scale 0.85
    /// therefore brings the ball's radius of 0.78 down to about 0.66, and the one Radius of 18 has
    /// to suit both forms.
    /// </summary>
    public static Species Armamon =>
        new(
            UnitId.TR_ARMAMON,
            () => Armadillos.Armamon,
            new(0xC07A34, 0xE8B898, 0xFFE14D),
            new(0x6A9A48, 0xE0D098, 0xFF8A1F),
            new(0x8A8EA0, 0xC89088, 0xFF4A2A),
            new(0xA83040, 0xE8C8A8, 0x9BF03A),
            new(0x443A58, 0xB8A0C8, 0x4DF5D2)
        )
        {
            Scale = 0.85f,
            Radius = 18,
            PortraitSpan = 2.3f,
            PortraitYaw = 42,
            PortraitShift = new(0, 0.25f, -0.55f),
        };

    public static Species Werewolf =>
        new(
            UnitId.TR_WEREWOLF,
            () => Wolves.Werewolf,
            new(0x8C7668, 0xA8402C, 0x9BF03A),
            new(0x8A8C9C, 0x5E7A3A, 0xFFE14D),
            new(0xC0682E, 0x4A3860, 0xFFF2A0),
            new(0xD8CCB0, 0x1F7A6E, 0xFF4A2A),
            new(0x40384C, 0xB0283C, 0xFF5CE0)
        )
        {
            Scale = 0.8f,
            Radius = 14,
            PortraitYaw = 36,
        };

    /// <summary>
    /// A model of its own and not a larger Werewolf, so changes to one wolf's entry do not carry
    /// over to the other.
    /// </summary>
    public static Species AlphaWolf =>
        new(
            UnitId.TR_ALPHAWOLF,
            () => Wolves.Alpha,
            new(0x555068, 0xEDE8E0, 0xFF3D2A),
            new(0x6A4430, 0xE8A83A, 0x9BF03A),
            new(0xD8D4DC, 0x3A3048, 0xFFB02E),
            new(0x3A2C34, 0xD0382E, 0xFFE14D),
            new(0x302A44, 0xA058D8, 0x4DF5D2)
        )
        {
            Scale = 1.05f,
            Radius = 18,
            PortraitSpan = 2.0f,
            PortraitYaw = 32,
        };

    /// <summary>
    /// Radius does not follow from Scale and has to be set beside it. The three slimes go 1.1,
    /// 0.75, 0.52 in scale and 28, 16, 9 in radius, so the radius falls faster than the drawn size:
    /// about 25 per unit of scale here, but about 17 for the small one.
    /// </summary>
    public static Species BigSlime =>
        new(UnitId.TR_BIGSLIME, () => Slimes.Big, SlimeLooks) { Scale = 1.1f, Radius = 28 };

    public static Species MediumSlime =>
        new(UnitId.TR_MEDIUMSLIME, () => Slimes.Medium, SlimeLooks) { Scale = 0.75f, Radius = 16 };

    public static Species SmallSlime =>
        new(UnitId.TR_SMALLSLIME, () => Slimes.Small, SlimeLooks) { Scale = 0.52f, Radius = 9 };

    public static Species Spider =>
        new(UnitId.TR_SPIDER, () => Spiders.Spider, SpiderLooks)
        {
            Scale = 0.88f,
            Radius = 24,
            PortraitSpan = 2.1f,
            PortraitShift = new(0, 0.3f, -0.2f),
        };

    /// <summary>
    /// Egg and spiderling have the same scale and radius, so one can take the place of the other
    /// without a change in the room it needs.
    /// </summary>
    public static Species SpiderEgg =>
        new(UnitId.TR_SPIDEREGG, () => Spiders.Clutch, SpiderLooks) { Scale = 0.6f, Radius = 10 };

    public static Species Spiderling =>
        new(UnitId.TR_SPIDERLING, () => Spiders.Hatchling, SpiderLooks) { Scale = 0.6f, Radius = 10 };
}
