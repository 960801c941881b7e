namespace Zarvok2.Content;

/// <summary>Every lesson, in the hero's words. Each scene starts its own by name.</summary>
public static partial class Lessons
{
    // Where a dialog stands. The portrait hangs over its left end, so it is set a little to the right.
    private static readonly Vector2 Top = new(36, 234);
    private static readonly Vector2 Middle = new(36, 0);
    private static readonly Vector2 Bottom = new(36, -234);

    public static Lesson[] All() =>
        [
            Introduction,
            FirstBattle,
            Introduction2,
            Queue,
            ShopIntro,
            FirstPurchase,
            MapDifficulty,
            HallIntro,
            Hall,
            WeaponOffer,
            HolySword,
            SpecialWeapon,
            TempleIntro,
            Temple,
            ShortTemple,
            RelicUse,
        ];
}
