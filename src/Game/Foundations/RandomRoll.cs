namespace Zarvok2;

/// <summary>Chance without streaks: every block of draws holds exactly its share of successes.</summary>
public class RandomRoll
{
    private int[] numseries = [];
    private int rollIdx;
    private int rollTest;

    /// <inheritdoc cref="ReRoll"/>
    public RandomRoll(double chance, int rollSize) => ReRoll(chance, rollSize);

    /// <summary>Draws: every read uses up one try.</summary>
    public bool RollChance
    {
        get
        {
            if (numseries.Length == 0)
                return false;
            if (rollIdx >= numseries.Length)
            {
                Shuffle();
                rollIdx = 0;
            }
            return numseries[rollIdx++] < rollTest;
        }
    }

    /// <summary>Starts a block of <paramref name="rollSize"/> draws of which <paramref name="chance"/> percent succeed.</summary>
    public void ReRoll(double chance, int rollSize)
    {
        if (numseries.Length != rollSize)
            numseries = new int[rollSize];
        Utility.FillIntArray(ref numseries);
        rollIdx = 0;
        rollTest = (int)Math.Round(chance / 100 * rollSize);
    }

    public void Shuffle() => Utility.Shuffle(numseries);
}
