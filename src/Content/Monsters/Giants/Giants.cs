namespace Zarvok2.Content;

/// <summary>The size and the level colours of the golems, the carrier and the bosses.</summary>
public static class Giants
{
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
        new(0xC8ECFA, 0x5AA0D8, 0xFFFFFF),
        new(0x9AD8E0, 0x2A7A8C, 0xD8FFF0),
        new(0xA8B0F0, 0x4A48A8, 0xF0D8FF),
    ];
    private static readonly Look[] Sand =
    [
        new(0xE8C880, 0xB08040, 0x4DF5D2),
        new(0xD89858, 0x8C4A28, 0xFFF2A0),
        new(0xF0E4C8, 0x6A5A8C, 0xE07DFF),
    ];
    private static readonly Look[] Wood =
    [
        new(0x8A5A34, 0x5BAF3A, 0xFFE14D),
        new(0x6A4430, 0xE08A2A, 0xFFF2A0),
        new(0x4A4050, 0xA04AC0, 0x9BF03A),
    ];
    private static readonly Look[] Green =
    [
        new(0x4E8A44, 0xD8C878, 0xFFE14D),
        new(0x3A7A7A, 0xC8D8A0, 0xFFB02E),
        new(0x5A4078, 0xD890B0, 0x9BF03A),
    ];
    private static readonly Look[] Bone =
    [
        new(0xF3E9CE, 0x3A5A50, 0x4DF5D2),
        new(0xD8C498, 0x5A3A2A, 0x9BF03A),
        new(0x9890A8, 0x4A1E34, 0xFF3D2A),
    ];
    private static readonly Look[] Red =
    [
        new(0xC8362F, 0xF0A040, 0xFFE14D),
        new(0x8C2440, 0xE86A3A, 0xFFF2A0),
        new(0x3A2C34, 0xD42A36, 0xFFB02E),
    ];
    private static readonly Look[] Vorl =
    [
        new(0x463C58, 0x7B3FB0, 0xFF7A1F),
        new(0x3A4450, 0x1F8A80, 0x9BF03A),
        new(0x2E2838, 0xB02640, 0xFF5CE0),
    ];

    public static Species RockGolem =>
        new(UnitId.TR_ROCKGOLEM, () => Golems.Slamming, Rock) { Scale = 1.4f, Radius = 26 };

    public static Species CrystalGolem =>
        new(UnitId.TR_ROCKGOLEM_CRYSTAL, () => Golems.Slamming, Crystal) { Scale = 1.8f, Radius = 30 };

    public static Species IceGolem => new(UnitId.TR_GOLEMICE, () => Golems.Ice, Ice) { Scale = 1.9f };

    public static Species SandGolem => new(UnitId.TR_GOLEMSAND, () => Golems.Sand, Sand) { Scale = 1.9f };

    public static Species Rocky => new(UnitId.TR_ROCKY, () => Golems.Rocky, Rock) { Scale = 1.1f, Radius = 18 };

    public static Species Treant => new(UnitId.TR_TREANT, () => Golems.Treant, Wood) { Scale = 1.3f, Radius = 18 };

    public static Species Guardian =>
        new(UnitId.TR_VORLGUARDIAN, () => Golems.Guardian, Vorl) { Scale = 1.9f, Radius = 32 };

    public static Species Alligator =>
        new(UnitId.TR_ALLIGATOR, () => Alligators.Living, Green) { Scale = 1.9f, Radius = 36 };

    public static Species BoneAlligator =>
        new(UnitId.TR_BONEALLIGATOR, () => Alligators.Reanimated, Bone) { Scale = 1.8f, Radius = 36 };

    public static Species TwinDragon =>
        new(UnitId.TR_TWINDRAGON_JOINED, () => Dragons.Twin, Green) { Scale = 2.2f, Radius = 40 };

    public static Species Wyvern => new(UnitId.TR_WYVERN, () => Dragons.Wyvern, Ice) { Scale = 1.8f, Radius = 40 };

    public static Species FireDragon => new(UnitId.TR_DRAGON, () => Dragons.Fire, Red) { Scale = 2.2f, Radius = 40 };

    public static Species Zeppelin =>
        new(UnitId.TR_ORCZEPPELIN, () => Airships.Zeppelin, Red) { Scale = 1.5f, Radius = 40 };
}
