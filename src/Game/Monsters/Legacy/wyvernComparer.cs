namespace Zarvok2.Monsters;

/// <summary>The older wyvern's order of targets: knight, hero, artillery, swordsman, archer.</summary>
public sealed class wyvernComparer : IComparer<Defender>
{
    /// <summary>By defender class; the highest comes first.</summary>
    private static readonly int[] Priorities = [3, 1, 0, 4, 2];

    public int Compare(Defender? x, Defender? y) => Priorities[(int)y!.defType] - Priorities[(int)x!.defType];
}
