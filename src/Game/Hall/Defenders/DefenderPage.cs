using static Zarvok2.EquipmentId;

namespace Zarvok2.Hall;

/// <summary>What sets one class's pages of the holy book apart from the others'.</summary>
/// <param name="Name">Names its icon and its cells in the summary table, and its "new" mark.</param>
/// <param name="Venue">The shop whose stars unlock its pages; none for a class that is there from the start.</param>
public sealed record DefenderPage(DefenderId Id, string Name, string Banner, EquipmentId[] Slots, MapList? Venue = null)
{
    /// <summary>By <see cref="DefenderId"/>.</summary>
    public static readonly DefenderPage[] All =
    [
        new(DefenderId.DEF_HERO, "hero", "VORERA", [WEAPON, HELMET, ARM, ARMOR, BOOTS]),
        new(DefenderId.DEF_SWORDSMAN, "swordsman", "THE_SWORDMAN", [HELMET, ARMOR, SWORD, SHIELD]),
        new(DefenderId.DEF_ARCHER, "archer", "THE_ARCHER", [BOW, QUIVER, ARM, BOOTS]),
        new(DefenderId.DEF_KNIGHT, "knight", "THE_KNIGHT", [LANCE, ARMOR, ARM, HORSE], MapList.STABLE),
        new(DefenderId.DEF_ARTI, "artillery", "THE_ARTILLERY", [CANNON, AMMO, ARM, BOOTS], MapList.FOUNDRY),
    ];

    public int InfoPage => 2 * (int)Id + 1;

    public bool IsHero => Id == DefenderId.DEF_HERO;

    /// <summary>The hero has no skill box below her, and stands lower.</summary>
    public float ViewerHeight => IsHero ? 0 : 0.5f;

    public int StarsNeeded => Venue is { } venue ? Zarvok2.VenueList[(int)venue].STAR_REQ : 0;

    public bool IsLocked => GameData.Instance.GetStarsCollected() < StarsNeeded;
}
