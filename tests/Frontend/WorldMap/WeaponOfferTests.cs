/*
 * Drives the world map's special weapon dialog through a running game: when it opens by itself,
 * how it holds back the battle news and how it lays out an item's stats. The profiles come from
 * Realm.At, which empties the lists of required units before the map is opened. Two tests leave
 * through the shop button and check the shop scene together with shopID.
 */
namespace Zarvok2.Tests;

public class WeaponOfferTests
{
    [Fact]
    public void AWeaponIsOfferedOnceOnArrivalAndAgainFromItsButton()
    {
        var game = Realm.At(6).GoTo(WorldMap.SceneName);
        game.UntilText("Holy Sword");
        Assert.True(game.Shows("SPECTRAL"));
        game.SettleOnMap();

        // On the second arrival the map must be free at once, so from here the dialog is reached
        // only through its button.
        Assert.True(game.GoTo(WorldMap.SceneName).HasTheMap);
        game.Tap("SpecialWeaponButton");
        game.Tap("SpecialWeaponShopButton");
        Assert.Equal(("Shop2", "Castle"), (game.Departure(), game.Data.shopID));
    }

    [Fact]
    public void TheNewsOfTheLastBattleWaitsOffScreenUntilTheOfferOverItIsClosed()
    {
        var game = Realm.At(6);
        // Queued before the map loads, so that the news and the offer compete for the same
        // arrival.
        LogManager.Instance.AddEvent("[LVL]hero_level_up");
        game.GoTo(WorldMap.SceneName).UntilText("Holy Sword");
        // Longer than a line of news stays in view.
        game.Wait(8);
        Assert.True(game.CanTap("SpecialWeaponShopButton"));
        Assert.DoesNotContain(Scenes.FindAll<LogIcon>(), line => line.isActive);

        game.Tap("CloseButton");
        game.Until(() => Scenes.FindAll<LogIcon>().Exists(line => line.isVisible), seconds: 3, "the news");
        Assert.False(game.Map.specialWpnDialog.Owner.ActiveInScene);
        Assert.StartsWith("Vorera has reached level", Scenes.FindAll<LogIcon>().Single(line => line.isVisible).text);
    }

    [Fact]
    public void RowsFollowTheStatsInOrderAndThoseBeyondTheLastRowAreLeftOut()
    {
        var game = Realm.At(10).OpenMap();
        var dialog = game.Map.specialWpnDialog;
        var lance = game.Data.FindSpecialEquipment("Holy Sword") with { defenderId = (int)DefenderId.DEF_KNIGHT };
        // No stat is zero, so the three inactive slots below are not a matter of missing values.
        // The overrides test rounding: 12.5 shows as "+ 12", 0.4 as a red "0" without a sign, and
        // 0.25 as "+ 25 %".
        lance.buff = [.. Enumerable.Repeat(7f, EquipmentData.StatCount)];
        (lance[Buff.ATTACK], lance[Buff.DEFENSE], lance[Buff.ATK_SPEED]) = (12.5f, 0.4f, 0.25f);

        game.Map.ShowSpecialWeapon(lance);

        Assert.Equal(
            ["+ 12", "0", "+ 7", null, null, null, "+ 25 %"],
            dialog._statsAr[..7].Select(stat => stat.Owner.Active ? stat.Text : null)
        );
        Assert.Equal((Color.Red, "BEAST"), (dialog._statsAr[1].Color, dialog._weaponBuffNameTxt.Text));
        // The four close up on one line across the middle of their box, with no gap where the left-out stats were.
        game.Step(1);
        List<Vector3> cells = [.. dialog._statsAr.Where(stat => stat.Owner.Active).Select(Cell)];
        Assert.Equal(0, cells.Average(cell => cell.X), tolerance: 0.001f);
        Assert.Single(cells.Select(cell => cell.Y).Distinct());
        Assert.All(
            cells.Zip(cells.Skip(1)),
            pair => Assert.Equal(pair.Second.X - pair.First.X, cells[1].X - cells[0].X, 0.001f)
        );
        game.Tap("SpecialWeaponShopButton");
        Assert.Equal(("Shop2", "Stable"), (game.Departure(), game.Data.shopID));
    }

    /// <summary>
    /// The text sits inside a cell, and it is the cell that the layout moves.
    /// </summary>
    private static Vector3 Cell(TextMesh stat) => stat.Owner.Parent!.LocalPosition;
}
