/*
 * Pairs each large monster's UnitId with the model to build, a table of looks and the numbers for
 * its size and portrait. Each property makes a new Species when read, but the tables are made once
 * and handed over as they are, so a change to an element would show in every species made from it.
 * The model is passed as a lambda, which reads the getter in Golems, Elementals, Dragons or
 * another builder class only when it is called. Numbers left out of an initializer keep the
 * defaults of Species.
 */
namespace Zarvok2.Content;

/// <summary>The size and the level colours of the golems, the carrier and the bosses.</summary>
public static class Giants
{
    // Any larger, and a boss would reach under the top bar of the screen.
    private const float BossGrowth = 0.02f;

    /// <summary>
    /// Like each table here, three looks of three colours. The order of the looks counts, as they
    /// go by level.
    /// </summary>
    private static readonly Look[] Rock =
    [
        new(0x9C9088, 0x5E8A3C, 0xFFB02E),
        new(0xB8845A, 0x6A4A38, 0x6DFFD8),
        new(0x55505E, 0x8C2A2A, 0xFF4A2A),
    ];
    private static readonly Look[] Crystal =
    [
        new(0xB48CE8, 0x5A3A9A, 0xFFD8FF),
        new(0x6ADCB0, 0x1F7A6E, 0xE8FFB0),
        new(0xF0708A, 0x8C1F3A, 0xFFE14D),
    ];
    private static readonly Look[] Ice =
    [
        new(0xB8E8FA, 0x3A9AC0, 0xFFF2A0),
        new(0xA8F0DC, 0x1F7A7C, 0xFFB02E),
        new(0xC8C0F8, 0x5A40A8, 0xFF5CE0),
    ];
    private static readonly Look[] Sand =
    [
        new(0xE0B060, 0xA8583A, 0xFFB02E),
        new(0xC87848, 0x7A2430, 0xFFF2A0),
        new(0xF0E4C8, 0x5A3A8C, 0xE07DFF),
    ];
    private static readonly Look[] Wood =
    [
        new(0x8A5A34, 0x5BAF3A, 0xFFE14D),
        new(0x6A4430, 0xE08A2A, 0xFFF2A0),
        new(0x4A4050, 0xA04AC0, 0x9BF03A),
    ];
    private static readonly Look[] Green =
    [
        new(0x6AA83A, 0xF0DC90, 0xFFB02E),
        new(0x2E9A8A, 0xE0E8B0, 0xFFE14D),
        new(0xC8642E, 0xF8D8A8, 0x9BF03A),
    ];
    private static readonly Look[] Bone =
    [
        new(0xF3E9CE, 0x3A5A50, 0x4DF5D2),
        new(0xD8C498, 0x5A3A2A, 0x9BF03A),
        new(0x9890A8, 0x4A1E34, 0xFF3D2A),
    ];
    private static readonly Look[] Red =
    [
        new(0xD8302A, 0xF8A030, 0xFFD23A),
        new(0x9C2460, 0xF0704A, 0xFFF2A0),
        new(0x4A3A48, 0xE82A36, 0xFFB02E),
    ];
    private static readonly Look[] Vorl =
    [
        new(0x443A48, 0xE8402A, 0xFFA01F),
        new(0x34484E, 0x1FB0A0, 0xFFD23A),
        new(0x342C3A, 0xD030A8, 0xFF6A1F),
    ];
    /// <summary>
    /// Used by Rocky. The table named Rock belongs to RockGolem, so recolouring one leaves the
    /// other as it is.
    /// </summary>
    private static readonly Look[] Clay =
    [
        new(0x8E877C, 0xB08A4E, 0xFF8A1F),
        new(0x8A9098, 0x4A4E5C, 0x6DFFD8),
        new(0x4E4450, 0x2E2830, 0xFF5A1F),
    ];
    private static readonly Look[] Plum =
    [
        new(0xA83A98, 0xF8D878, 0xB8F03A),
        new(0xD86A24, 0xF8E8B0, 0x9BF03A),
        new(0x443860, 0xC8E070, 0x6DFF8A),
    ];
    private static readonly Look[] Rime =
    [
        new(0xC4E4F6, 0x2A6A9C, 0xE8FCFF),
        new(0xB4EEE8, 0x1A6C80, 0xFFFFFF),
        new(0xE0E2F8, 0x4A48A8, 0x9CF4FF),
    ];
    private static readonly Look[] Canvas =
    [
        new(0xD8B880, 0xB8362A, 0xFFE14D),
        new(0x8A9A48, 0x4A4658, 0xFFB02E),
        new(0x4E4450, 0xE07A1F, 0xFF4A2A),
    ];

    /// <summary>
    /// The smallest of the four golems at 1.4; the others run from 1.6 to 1.85.
    /// </summary>
    public static Species RockGolem =>
        new(UnitId.TR_ROCKGOLEM, () => Golems.Boulder, Rock)
        {
            Scale = 1.4f,
            Radius = 26,
            PortraitSpan = 1.7f,
        };

    /// <summary>
    /// Inside this class the bare name Crystal is the colour table, while the model is reached
    /// through Golems.
    /// </summary>
    public static Species CrystalGolem =>
        new(UnitId.TR_ROCKGOLEM_CRYSTAL, () => Golems.Geode, Crystal) { Scale = 1.6f, Radius = 30 };

    /// <summary>
    /// Only the scale is set. Ice alone means the colours and Golems.Ice the model, so the two are
    /// not interchangeable.
    /// </summary>
    public static Species IceGolem => new(UnitId.TR_GOLEMICE, () => Golems.Ice, Ice) { Scale = 1.8f };

    public static Species SandGolem =>
        new(UnitId.TR_GOLEMSAND, () => Golems.Sand, Sand) { Scale = 1.85f, PortraitShift = new(0, -0.2f, 0) };

    /// <summary>
    /// At a scale of 1.1 this is the smallest species here, and its radius of 18 is shared with the
    /// treant.
    /// </summary>
    public static Species Rocky =>
        new(UnitId.TR_ROCKY, () => Elementals.Rocky, Clay)
        {
            Scale = 1.1f,
            Radius = 18,
            PortraitSpan = 2.1f,
            PortraitShift = new(0, -0.2f, 0),
        };

    public static Species Treant =>
        new(UnitId.TR_TREANT, () => Elementals.Treant, Wood)
        {
            Scale = 1.15f,
            Radius = 18,
            PortraitSpan = 2,
            PortraitShift = new(0, -0.15f, 0.2f),
        };

    /// <summary>
    /// The largest scale here, 2.05, and so the first to check against the top bar when BossGrowth
    /// or a scale is raised.
    /// </summary>
    public static Species Guardian =>
        new(UnitId.TR_VORLGUARDIAN, () => Guardians.Colossus, Vorl)
        {
            Scale = 2.05f,
            Growth = BossGrowth,
            Radius = 32,
            PortraitSpan = 1.7f,
        };

    /// <summary>
    /// Scale, radius and portrait are set apart from those of BoneAlligator, so a change meant for
    /// both must be made twice.
    /// </summary>
    public static Species Alligator =>
        new(UnitId.TR_ALLIGATOR, () => Alligators.Living, Green)
        {
            Scale = 1.9f,
            Growth = BossGrowth,
            Radius = 36,
            PortraitYaw = 45,
            PortraitSpan = 1.7f,
        };

    public static Species BoneAlligator =>
        new(UnitId.TR_BONEALLIGATOR, () => Alligators.Reanimated, Bone)
        {
            Scale = 1.85f,
            Growth = BossGrowth,
            Radius = 36,
            PortraitYaw = 45,
            PortraitSpan = 1.7f,
        };

    /// <summary>
    /// The one portrait shifted sideways, by 0.6, with a wide span of 2.4: this model has a second
    /// head to deal with.
    /// </summary>
    public static Species TwinDragon =>
        new(UnitId.TR_TWINDRAGON_JOINED, () => Dragons.Twin, Plum)
        {
            Scale = 1.8f,
            Growth = BossGrowth,
            Radius = 40,
            PortraitSpan = 2.4f,
            PortraitShift = new(0.6f, -0.1f, 0),
        };

    /// <summary>
    /// Has the radius of the other two dragons, 40, but leaves PortraitSpan at its default.
    /// </summary>
    public static Species Wyvern =>
        new(UnitId.TR_WYVERN, () => Dragons.Wyvern, Rime)
        {
            Scale = 1.85f,
            Growth = BossGrowth,
            Radius = 40,
            PortraitYaw = 45,
        };

    public static Species FireDragon =>
        new(UnitId.TR_DRAGON, () => Dragons.Fire, Red)
        {
            Scale = 1.85f,
            Growth = BossGrowth,
            Radius = 40,
            PortraitYaw = 40,
            PortraitSpan = 1.7f,
        };

    /// <summary>
    /// Shares the dragons' radius of 40 but not BossGrowth, so its growth is the default one. Its
    /// portrait span of 3.4 is the widest here, though its scale is only 1.35.
    /// </summary>
    public static Species Zeppelin =>
        new(UnitId.TR_ORCZEPPELIN, () => Airships.Zeppelin, Canvas)
        {
            Scale = 1.35f,
            Radius = 40,
            PortraitYaw = 45,
            PortraitSpan = 3.4f,
            PortraitShift = new(0, -0.4f, 0.2f),
        };
}
