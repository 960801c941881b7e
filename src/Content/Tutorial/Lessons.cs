namespace Zarvok2.Content;

/// <summary>Every lesson, in the hero's words. Each scene starts its own by name.</summary>
public static partial class Lessons
{
    // Where a dialog stands. The portrait hangs over its left end, so it is set a little to the right. Those at the top
    // and the bottom keep to their edges, as the bars and buttons beside them do.
    private static readonly RemarkPlace Top = new(new(36, 234), Anchor.UpperCenter);
    private static readonly RemarkPlace Middle = new Vector2(36, 0);
    private static readonly RemarkPlace Bottom = new(new(36, -234), Anchor.LowerCenter);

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
