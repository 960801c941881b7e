using System.Globalization;

namespace Zarvok2;

public static partial class Utility
{
    /// <summary>Shuffles with the game's own generator, so that a seeded run repeats.</summary>
    public static void Shuffle<T>(IList<T> list) => Shuffle(list, static count => Rng.Range(0, count));

    /// <summary>The same seed puts the same list in the same order, on every run.</summary>
    public static void Shuffle<T>(IList<T> list, int seed) => Shuffle(list, new Random(seed).Next);

    /// <summary>Fills the array with its own indexes, in random order.</summary>
    public static void FillIntArray(ref int[] array)
    {
        for (int i = 0; i < array.Length; i++)
            array[i] = i;
        Shuffle(array);
    }

    /// <summary>A comparison that answers -1, 0 or 1 at random.</summary>
    public static int RandomIntSort(int a, int b) => Rng.Range(-1, 2);

    /// <summary>The pieces that are integers, in order; the others are skipped.</summary>
    public static List<int> SplitToIntList(string list, char separator)
    {
        List<int> numbers = [];
        foreach (string piece in list.Split(separator))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out int number))
                numbers.Add(number);
        }
        return numbers;
    }

    public static void Splice(ref string[] array, int startIndex, int deleteCount) =>
        array = [.. array[..startIndex], .. array[(startIndex + deleteCount)..]];

    /// <summary>Takes a run out of the list and returns it; a count of 0 takes everything to the end.</summary>
    /// <returns>Null, with nothing changed, for a list of fewer than two.</returns>
    public static List<T>? Splice<T>(ref List<T> arraySrc, int startIdx, int deleteCount)
    {
        if (arraySrc.Count < 2)
            return null;

        List<T> removed = [.. arraySrc.Skip(startIdx).Take(deleteCount == 0 ? arraySrc.Count : deleteCount)];
        List<T> kept = [.. arraySrc.Take(startIdx), .. arraySrc.Skip(startIdx + removed.Count)];
        arraySrc.Clear();
        arraySrc = kept;
        return removed;
    }

    private static void Shuffle<T>(IList<T> list, Func<int, int> pickBelow)
    {
        for (int count = list.Count; count > 1; count--)
        {
            int picked = pickBelow(count);
            (list[picked], list[count - 1]) = (list[count - 1], list[picked]);
        }
    }
}
