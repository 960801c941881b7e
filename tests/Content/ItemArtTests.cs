/*
 * Runs the art check over the shipped items, then compares icon names and weapon shapes for
 * duplicates, and last spoils one helmet to see the check report it.
 */
using Zarvok2.Content;

namespace Zarvok2.Tests;

public class ItemArtTests
{
    [Fact]
    public void EveryItemHasArtOfItsOwnAndAMisspeltNameIsCaught()
    {
        var game = Play.Boot();
        new ItemArt().Run(game);
        Assert.Empty(Journal.TakeFaults());
        Assert.Distinct(ItemArt.Catalogued.Select(item => item.iconName));

        var weapons = ItemArt.Catalogued.Where(item => item.type == (int)EquipmentId.WEAPON);
        Assert.Distinct(
            weapons
                .Select(item => EquipmentModels.ShapeOf((DefenderId)item.defenderId, item.prefabName1st))
                .Select(shape => (shape.TriangleCount, shape.Bounds.Size))
        );

        var helmets = GameData.Instance.m_itemPools[EquipmentId.HELMET];
        // One record gets two wrong names, and the second run must report exactly two faults.
        helmets[0] = helmets[0] with { iconName = "HELM_STRAW", prefabName2nd = "wig" };
        new ItemArt().Run(game);
        Assert.Equal(2, Journal.TakeFaults().Count());
    }
}
