using static Zarvok2.DefenderId;

namespace Zarvok2.Workbench;

/// <summary>A named weapon with a bonus against one monster class. Its band is in its own class's levels.</summary>
/// <param name="Bane">The catalogue element of the monster class.</param>
/// <param name="Bonus">The extra damage, as a share of the attack curve in the middle of the band.</param>
public sealed record SpecialWeapon(
    string Name,
    DefenderId Defender,
    string Bane,
    int MinLevel,
    int MaxLevel,
    double Bonus = 0.6
)
{
    // The Holy Sword's lesson needs it to be the only special item on sale from 5 to 10 stars. From then on each weapon
    // comes into stock shortly before the monsters that it is made for.
    public static readonly SpecialWeapon[] All =
    [
        new("Holy Sword", DEF_HERO, "Spectral", 11, 26, Bonus: 1.5),
        new("Wolfsbane", DEF_HERO, "Beast", 32, 49),
        new(GameData.CrystalHammer, DEF_HERO, "Golem", 50, 73, Bonus: 2.2)
        {
            Art = "HAMMER_CRYSTAL",
            FixedPrice = 1200,
        },
        new("Witchfinder", DEF_HERO, "Warlock", 84, 123),
        new("Thornreaper", DEF_HERO, "Natura", 124, 163),
        new("Tyrant's End", DEF_HERO, "Warmonger", 174, 213),
        new("Vorlbane", DEF_HERO, "Arcane", 219, 250),
        new("Tomb Warden", DEF_SWORDSMAN, "Spectral", 12, 19),
        new("Hedge Trimmer", DEF_SWORDSMAN, "Natura", 20, 35),
        new("Stonesplitter", DEF_SWORDSMAN, "Golem", 36, 51),
        new("Last Rites", DEF_SWORDSMAN, "Spectral", 52, 63) { Art = "SW_SWORD_RITES" },
        new("Horde Breaker", DEF_SWORDSMAN, "Warmonger", 64, 80),
        new("Wingclipper", DEF_ARCHER, "Beast", 22, 37),
        new("Hexbreaker", DEF_ARCHER, "Warlock", 38, 49),
        new("Ghostwhistle", DEF_ARCHER, "Spectral", 50, 61),
        new("Dragon's Grief", DEF_ARCHER, "Arcane", 62, 80),
        new("Quarry Pick", DEF_KNIGHT, "Golem", 15, 30),
        new("Bullfighter", DEF_KNIGHT, "Warmonger", 31, 46),
        new("Gator Gaff", DEF_KNIGHT, "Beast", 47, 62),
        new("Riftsealer", DEF_KNIGHT, "Arcane", 65, 80),
        new("Weedkiller", DEF_ARTI, "Natura", 25, 40),
        new("Rockbreaker", DEF_ARTI, "Golem", 41, 52),
        new("Funeral Bell", DEF_ARTI, "Spectral", 53, 64),
        new("Peacemaker", DEF_ARTI, "Warmonger", 65, 80),
    ];

    /// <summary>The icon and model, where they are not the class's weapon in the look of the <see cref="Bane"/>.</summary>
    public string? Art { get; init; }

    public int? FixedPrice { get; init; }
}
