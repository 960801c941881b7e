/*
 * Checks what is left on disk when the player closes or minimises the game in the middle of
 * something. For shops and other places, DoSomethingAt performs an action and returns a probe, a
 * function that reads its effect from the profile; the test calls it before leaving and again once
 * the slot is reloaded from its file. A separate test leaves during a battle, where the gold and
 * result of the unfinished fight must not be saved.
 */
using static Zarvok2.DefenderId;
using static Zarvok2.Inventory.InventoryItem;

namespace Zarvok2.Tests;

public sealed class LeavingTheGameTests
{
    /// <summary>The host turns both a close request and SIGTERM into <see cref="GameLoop.Quit"/>.</summary>
    public enum Leaving
    {
        Closing,
        Minimising,
    }

    /// <summary>
    /// Pairs each place with each way of leaving. A name added here that is not a merchant needs
    /// its own case in DoSomethingAt, or the default there looks it up among the merchants and gets
    /// -1.
    /// </summary>
    public static TheoryData<string, Leaving> Places()
    {
        var places = new TheoryData<string, Leaving>();
        foreach (
            var place in (string[])
                [.. Shop.Merchants, "Inventory", "Relic Temple", "Hall Of Knowledge", "Daily rewards"]
        )
        {
            foreach (var leaving in Enum.GetValues<Leaving>())
                places.Add(place, leaving);
        }
        return places;
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void WhateverTheSceneWhatWasDoneThereOutlivesTheGame(string place, Leaving leaving)
    {
        var game = Play.AtStep(30);
        game.Data.dailyBonus_WindowState = -1;
        var probe = DoSomethingAt(game, place);
        var done = probe();

        Leave(game, leaving);
        // Memory still holds the action whether or not it was saved, so the slot is read from disk
        // and the reload forced before the probe runs again.
        game.Data.SaveDatas[0] = SaveFiles.Read(1);
        game.Data.SetSaveSlot(1, forceReload: true);
        Assert.Equal(done, probe());
    }

    [Theory]
    [InlineData(BattleResult.WIN, true)]
    [InlineData(BattleResult.LOSE, false)]
    public void AnUnfinishedBattleIsLeftAsByItsOwnButtonAndBanksNoResult(BattleResult previous, bool saves)
    {
        var game = Play.AtStep(5);
        game.Data.lastPlayData = game.Data.lastPlayData with { battleResult = previous };
        // Saved first so that the text kept for comparison already holds the previous result; any
        // later difference then comes from the battle or from leaving it.
        game.Data.WriteToSaveData();
        var before = File.ReadAllText(SaveFiles.PathOf(1));
        var gold = game.Data.m_gold;
        game.EnterBattle("2-1").Wait(5);
        // As kills would.
        BattleLogic.Instance.AddGold(500);

        Leave(game, Leaving.Closing);
        // After a win the file must change on leaving, and after a loss it must stay the same to
        // the letter. In both cases the saved gold and result are those from before the battle.
        Assert.Equal(saves, File.ReadAllText(SaveFiles.PathOf(1)) != before);
        Assert.Equal((gold, previous), (SaveFiles.Read(1)!.SavedGold, SaveFiles.Read(1)!.lastPlay.battleResult));
    }

    private static void Leave(Play game, Leaving leaving)
    {
        if (leaving == Leaving.Closing)
            GameLoop.Quit();
        else
            game.Suspend();
    }

    /// <summary>Does there what a player does, and gives a reading of the profile that shows it.</summary>
    private static Func<object> DoSomethingAt(Play game, string place)
    {
        // Each probe reads through game.Data when it is called, not when it is made, which lets
        // one probe serve both before and after the reload.
        switch (place)
        {
            case "Inventory":
                game.Stock(DEF_HERO, EquipmentId.WEAPON, 2);
                game.EnterShop(DEF_HERO).Choose("InventoryButton");
                game.Carry(game.Belongings[2], EquipArea);
                return () => game.Data.GetUnitEquipmentData((int)DEF_HERO, (int)EquipmentId.WEAPON).id;
            case "Relic Temple":
                game.GoTo(RelicTemple.SceneName).Wait(1);
                return () => game.Data.spotVisitCount[(int)MapList.RELIC_TEMPLE];
            case "Hall Of Knowledge":
                game.OpenMap().Visit(place);
                game.UntilScene("HallOfKnowledge");
                return () => game.Data.spotVisitCount[(int)MapList.HALL_OF_KNOWLEDGE];
            case "Daily rewards":
                game.OpenMap().OpenDailyBonus(DailyRewardsDialog.TREASURE);
                game.DoubleTap("ClaimTreasure");
                // Reads the gold and the number of carried items together, so a treasure of either
                // kind shows.
                return () => (game.Data.m_gold, game.Carried.Count);
            default:
                // The position in Shop.Merchants doubles as the DefenderId, so the order of that
                // array has to match the enum.
                var merchant = (DefenderId)Array.IndexOf(Shop.Merchants, place);
                game.EnterShop(merchant).Wait(1);
                var offer = game.Offers[1];
                // Sets the gold to just above the price, so the purchase can be afforded whatever
                // the offer costs.
                game.SetGold(offer.equipmentData.price + 5);
                game.Carry(offer, EquipArea);
                game.DoubleTap("ConfirmBuy");
                var slot = (EquipmentId)offer.equipmentData.type;
                // The ids are joined in inventory order, so a reordered inventory counts as a
                // difference as well as a lost item.
                return () =>
                    (
                        game.Data.m_gold,
                        string.Join(",", game.Data.GetInventory((int)merchant, slot)!.Select(item => item.id))
                    );
        }
    }
}
