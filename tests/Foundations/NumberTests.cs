/*
 * Checks the number helpers: prices, curves, random rolls, shuffles and the splitting of lists.
 * Curves and prices are compared with exact values. Where chance plays a part, the tests look only
 * at what must hold for any order, such as the number of hits in a block.
 */
namespace Zarvok2.Tests;

public class NumberTests
{
    [Fact]
    public void PricesRoundToAWholeNumberAndThenDownToTens()
    {
        // Rounding comes first, with halves to the even number: 125.5 becomes 126 and then 120,
        // but 129.5 becomes 130 and stays there. The second step goes towards zero, so -15 gives
        // -10.
        float[] prices = [124.5f, 125.5f, 129.5f, 9.5f, 4.5f, -15];
        Assert.Equal([120, 120, 130, 10, 0, -10], prices.Select(Utility.RoundPrice));
    }

    [Fact]
    public void CurvesAreSortedInterpolatedAndLevelBeyondTheirEnds()
    {
        // The marks are out of order and have a foreign element between them, which must be
        // ignored.
        var xml = XmlText.Parse("""<c><Tickmark tick="20" value="3.5"/><Note/><Tickmark tick="10" value="1.5"/></c>""");
        var curve = Utility.LoadTickmarks(xml.DocumentElement!);
        int[] ticks = [5, 10, 15, 20, 25];

        Assert.Equal([1.5f, 1.5f, 2.5f, 3.5f, 3.5f], ticks.Select(tick => Utility.MultiLinear2(tick, curve)));
        // The three values are spread evenly from 5 to 25, so 0, 10 and 40 belong to 5, 15 and 25.
        // Tick 20 lies halfway between the last two and gives 25.
        Assert.Equal([0, 5, 10, 25, 40], ticks.Select(tick => Utility.MultiLinear(tick, 5, 25, [0, 10, 40])));
        Assert.Throws<IndexOutOfRangeException>(() => Utility.MultiLinear2(1, []));
    }

    [Fact]
    public void EveryBlockOfRollsHoldsItsShareInANewOrder()
    {
        var roll = new RandomRoll(chance: 10, rollSize: 100);
        var blocks = Enumerable.Range(0, 300).Select(_ => roll.RollChance).Chunk(100).ToList();

        // The hits are dealt out per block and not drawn one by one, so the count is exactly 10 in
        // 100.
        Assert.All(blocks, block => Assert.Equal(10, block.Count(hit => hit)));
        Assert.NotEqual(blocks[0], blocks[1]);
        // A block of size 0 holds no hits, even at a chance of 100.
        Assert.False(new RandomRoll(100, 0).RollChance);
    }

    [Fact]
    public void ASeededShuffleDependsOnItsSeedAlone()
    {
        static List<int> Shuffled(int seed)
        {
            var list = Enumerable.Range(0, 20).ToList();
            Utility.Shuffle(list, seed);
            return list;
        }

        Assert.Equal(Shuffled(7), Shuffled(7));
        Assert.NotEqual(Shuffled(7), Shuffled(8));
        // Sorting brings back 0 to 19, so the shuffle neither loses nor doubles a number.
        Assert.Equal(Enumerable.Range(0, 20), Shuffled(7).Order());
    }

    [Fact]
    public void SplicingTakesARunOrTheRest()
    {
        // Entries that are no numbers are dropped and blanks are allowed, which gives 1, 2, 3, 4,
        // -5.
        var list = Utility.SplitToIntList("1,x,,2, 3,4,-5", ',');

        Assert.Equal([2, 3], Utility.Splice(ref list, 1, 2));
        // The first call took 2 and 3 out of the list itself. A count of 0 means all that is left
        // from index 1, here 4 and -5.
        Assert.Equal([4, -5], Utility.Splice(ref list, 1, 0));
        Assert.Null(Utility.Splice(ref list, 0, 1));
        Assert.Equal([1], list);
    }
}
