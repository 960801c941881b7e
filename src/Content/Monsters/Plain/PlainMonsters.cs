/*
 * Registers eight kinds of monster, each with its class, figure, voice and looks. The order of the
 * looks is the order of levels: the first becomes rank 1 and lends its material to the battle
 * template and the display model. Every initializer has to come before Register, which reads the
 * values that it sets.
 */
namespace Zarvok2.Content;

/// <summary>The kinds that only walk or fly, fight and die.</summary>
public static class PlainMonsters
{
    public static void Register()
    {
        // The id, not the class, gives the name under which the assets are registered, through
        // Zarvok2.EnemyNames. It also needs exactly one row in Zarvok2.ModelSettings, or making
        // the display model throws.
        new MonsterKind<Zombie>(
            UnitId.TR_ZOMBIE,
            () => Shamblers.Zombie,
            MonsterVoice.Undead,
            new(0x9FD8B0, 0x7A3F94, 0xFFF2A0),
            new(0xD2D27A, 0x9C3A2A, 0xFFFFFF),
            new(0xB79AD6, 0x1F7A6E, 0xCFFF70),
            new(0xE39A86, 0x33303F, 0xFFE14D),
            new(0x66707E, 0xC0283C, 0x4DF5D2)
        )
        {
            // Scale changes the monster in battle only; the book, the card and the portrait are
            // fitted without it.
            Scale = 0.95f,
            PortraitSpan = 1.25f,
        }.Register();

        // The number of looks also sets the size in the book: the first level is shrunk so that
        // the last, here the third, just fills the room.
        new MonsterKind<Mummy>(
            UnitId.TR_MUMMY,
            () => Shamblers.Mummy,
            MonsterVoice.Undead,
            new(0xF5E8C0, 0x1FA394, 0x6DFFD8),
            new(0xD9B27A, 0xB8302C, 0xFFB23D),
            new(0x5E5468, 0x7B3FB0, 0xF07DFF)
        )
        {
            Scale = 0.9f,
        }.Register();

        new MonsterKind<Hanungae>(
            UnitId.TR_HELLHOUND,
            () => Beasts.Hound,
            MonsterVoice.Wolf,
            new(0xBC5A2E, 0x4A2630, 0xFF8A1F),
            new(0x857C88, 0x2E2838, 0x9BF03A),
            new(0xB02632, 0x2A1C26, 0xFFD23D),
            new(0xE8DFD0, 0x5A3A78, 0xE05CFF),
            new(0x3A3042, 0x8C1F2A, 0xFF3D2A)
        )
        {
            // Radius becomes the fighter's size field, while PortraitYaw reaches only the
            // portrait.
            Scale = 0.8f,
            Radius = 20,
            PortraitYaw = 42,
        }.Register();

        new MonsterKind<RedBeast>(
            UnitId.TR_CAIN,
            () => Beasts.Cain,
            MonsterVoice.Brute,
            new(0xD8452F, 0x4A2838, 0xFFE14D),
            new(0xE8862E, 0x5C2A1C, 0xFFFFC8),
            new(0x9A2F62, 0xE6D8C0, 0x9BF03A),
            new(0xDDD2C4, 0xA82828, 0xFF4A2A),
            new(0x453848, 0xE05A1E, 0xFFB02E)
        )
        {
            Scale = 0.95f,
            Radius = 20,
            PortraitSpan = 1.7f,
        }.Register();

        new MonsterKind<Bat>(
            UnitId.TR_BAT,
            () => Flyers.Bat,
            MonsterVoice.Bat,
            new(0x7A463C, 0xDC6E4E, 0xFFE14D),
            new(0x4E3C66, 0xA867D0, 0xCFFF70),
            new(0x3A2C34, 0xD42A36, 0xFFB02E),
            new(0xE8E0D8, 0xE88CA4, 0xFF3D3D),
            new(0x2A2830, 0xF0A92E, 0x4DF5D2)
        )
        {
            Scale = 0.7f,
        }.Register();

        // With three looks, the crystals that the figure keeps for rank 3 belong to the last
        // level.
        new MonsterKind<Gargoyle>(
            UnitId.TR_GARGOYLE,
            () => Flyers.Gargoyle,
            MonsterVoice.Demon,
            new(0xB0ACBA, 0x775A8C, 0xFF9A2E),
            new(0xD9A86C, 0x9C4630, 0x6DFFD8),
            new(0x4A4456, 0xB02640, 0xFF5CE0)
        )
        {
            Scale = 0.85f,
            Radius = 16,
            PortraitSpan = 1.35f,
        }.Register();

        new MonsterKind<Insect>(
            UnitId.TR_INSECT,
            () => Flyers.Insect,
            MonsterVoice.Insect,
            new(0xF5C42E, 0x3A2A2A, 0xB8FF4D),
            new(0xE0482A, 0x33202A, 0xFFE14D),
            new(0x3FD0A0, 0x4A2470, 0xFF5CE0)
        )
        {
            Scale = 0.8f,
            PortraitSpan = 1.25f,
        }.Register();

        // Shares the insect's voice, and so its sound keys, but has a figure and looks of its own.
        new MonsterKind<Fly>(
            UnitId.TR_FLY,
            () => Flyers.Fly,
            MonsterVoice.Insect,
            new(0x4C4664, 0x3FB88A, 0xF0382E),
            new(0x5C3A34, 0xD88A2A, 0xB8FF4D),
            new(0x2E2838, 0xB040C8, 0xFFD23D)
        )
        {
            Scale = 0.75f,
            Radius = 9,
            PortraitSpan = 1.3f,
        }.Register();
    }
}
