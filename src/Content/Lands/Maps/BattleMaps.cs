/*
 * Each scene name is tied to a map's place in All, and the map's description is made only when its
 * scene is built.
 */
namespace Zarvok2.Content;

/// <summary>The battle maps in the order of the journey, and their scenes "map1" and so on.</summary>
public static partial class BattleMaps
{
    /// <summary>
    /// The place is the number: reordering entries gives maps other scene names.
    /// </summary>
    private static readonly Func<MapDescription>[] All =
    [
        Marshland,
        Moorheim,
        Dorwick,
        Fallsea,
        Blackrock,
        Tiris,
        Greenland,
        Trox,
        Pineyard,
        Juno,
        Watu,
        Minarth,
        Ystari,
        Kala,
        Fientom,
        Sirlance,
        Enerea,
        Wartegal,
        Atla,
        Vorl,
    ];

    public static IEnumerable<int> Numbers => Enumerable.Range(1, All.Length);

    /// <summary>
    /// Numbers start at 1: 1 gives Marshland, 20 gives Vorl, and 0 or 21 throws.
    /// </summary>
    public static MapDescription Describe(int number) => All[number - 1]();

    public static void Register()
    {
        foreach (int number in Numbers)
            Scenes.Register($"map{number}", scene => LandScene.Build(scene, Describe(number)));
    }
}
