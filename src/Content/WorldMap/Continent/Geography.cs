using static Zarvok2.MapList;

namespace Zarvok2.Content;

/// <summary>The plan of the continent, in the units of its models: x runs to the right of the screen and y up it.</summary>
public static class Geography
{
    /// <summary>World units to one of the plan's.</summary>
    public const float Unit = 60;

    public static Venue[] Venues { get; } =
    [
        new(MARSHLAND, new(-42, 12), 5),
        new(MOORHEIM, new(-22, 21), 5),
        new(DORWICK, new(-10, 39), 5),
        new(FALLSEA, new(12, 48), 5),
        new(BLACKROCK, new(34, 42), 5),
        new(TIRIS, new(39, 21), 5),
        new(GRENNLAND, new(15, 26), 5),
        new(TROX, new(-2, 11), 5),
        new(PINEYARD, new(19, 4), 5),
        new(JUNO, new(40, -4), 5),
        new(WATU, new(35, -26), 5),
        new(MINARTH, new(14, -19), 5),
        new(YSTARI, new(-6, -14), 5),
        new(KALA, new(-27, -26), 5),
        new(FIENTOM, new(-50, -34), 5),
        new(SIRLANCE, new(-44, -57), 5),
        new(ENEREA, new(-22, -64), 5),
        new(WARTEGAL, new(-6, -44), 5),
        new(ATLA, new(13, -58), 5),
        new(THE_VORL, new(37, -68), 5),
        new(BARRACK, new(-37, 32), 5),
        new(ARCHERY, new(-47, 47), 5),
        new(STABLE, new(-29, 49), 5),
        new(FOUNDRY, new(-21, 1), 5),
        new(HALL_OF_KNOWLEDGE, new(-56, -2), 5),
        new(CASTLE, new(-54, 29), 5),
        new(RELIC_TEMPLE, new(-39, -10), 5),
    ];

    public static Vector2[] Road { get; } = [.. Venues.Take((int)MAP_COUNT).Select(venue => venue.Gate)];

    public static Vector3 ToWorld(Vector2 place, float above = 0) => place.ToWorld(above) * Unit;
}
