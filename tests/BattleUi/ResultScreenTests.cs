/*
 * Plays battles to a chosen end and steps the victory, defeat and treasure panels through their
 * states, checking what they show, what they pay and which scene follows. A test enters a battle,
 * usually a quiet one, ends it with Win or Lose, and then uses TapWhen and the Until methods to
 * wait for a state before it acts. That order matters, because the panels count, slide and change
 * state over time, and a tap means something different in each state. Some tests reach past the
 * screen into the panels' own fields, where no text or button would tell the difference.
 */
using static Zarvok2.ResultScreenState;

namespace Zarvok2.Tests;

public class ResultScreenTests
{
    private const string Prompt = "TAP SCREEN TO CONTINUE";

    /// <summary>
    /// A finished count shows 1234 gold with a separator, while a count cut short by a tap shows
    /// the bare number. Stage 20-1 is the case that leads to the closing scene instead of the world
    /// map.
    /// </summary>
    [Theory]
    [InlineData("1-1", false, "1,234", "WorldMap")]
    [InlineData("1-1", true, "1234", "WorldMap")]
    [InlineData("20-1", false, "1,234", "EdCinematix")]
    public void AVictoryCountsItsGoldAndLeadsOn(string stage, bool hurried, string total, string destination)
    {
        var game = QuietBattle.Enter(stage);
        game.Win(gold: 1234);
        // The prompt must be absent at first, or the wait for it below would succeed without any
        // counting.
        Assert.False(game.Shows(Prompt));
        if (hurried)
            game.TapWhen(COUNTING_EXP);
        game.UntilText(Prompt);
        Assert.Contains(total, game.Texts);

        game.TapWhen(COMPLETE);
        Assert.Equal(destination, game.Data.LoadedLevelName);
        // The map has to be gone as soon as the next level is named, before the loading scene
        // appears.
        Assert.Null(Scenes.Find("Map"));
        game.UntilScene(LoadingScene.SceneName);
    }

    [Fact]
    public void ADefeatNamesItsCulpritAndOffersAnotherTryOrTheMap()
    {
        var game = Skirmish.Against(Arena.Wave("hellhound", count: 12, gap: 0.3f));
        game.UntilResult(seconds: 90);
        // The panel has to reach COMPLETE and take one more tap before a retry is offered.
        Assert.False(game.CanTap("TryAgainButton"));
        game.TapWhen(COMPLETE);
        Assert.True(game.Shows(Utility.GetDisplayName("hellhound")));
        // Unlike after a victory, the tap that completes a defeat leaves the battle's level
        // loaded, so that the player can choose.
        Assert.Equal("map1", game.Data.LoadedLevelName);

        game.Tap("TryAgainButton");
        game.UntilBattleRuns();
        Assert.False(game.Shows("broke through"));
        // The second defeat blames another monster. Single also fails if the hellhound of the
        // first defeat still stands on the panel.
        game.Lose(UnitId.TR_BAT);
        game.Step();
        Assert.IsType<Bat>(Assert.Single(game.Logic._defeatScreen.GetAllInChildren<Attacker>()));
        game.Tap("BackToMapButton");
        Assert.Equal("WorldMap", game.Data.LoadedLevelName);
    }

    [Fact]
    public void EachChestPaysItsMultipleOnceAndOnlyWhenOpened()
    {
        var game = QuietBattle.Enter();
        // The base payout runs from 25 to 64 gold, so a silver chest pays 125 to 320 and a gold
        // one 250 to 640.
        foreach (
            var (quality, name, multiple) in ((int, string, int)[])
                [(0, "WOODEN CHEST", 1), (1, "SILVER CHEST", 5), (2, "GOLD CHEST", 10)]
        )
        {
            game.Lose(chest: quality);
            // Read after the defeat, so that the difference taken below measures the chest and not
            // the battle.
            var before = game.Data.GetGold();
            game.UntilText(Prompt);
            Assert.False(game.CanTap("TryAgainButton"));
            game.TapWhen(GOT_TREASURE);
            game.UntilText(name);
            // Seeing the chest pays nothing yet, neither in memory nor in the save file.
            Assert.Equal((before, before), (game.Data.GetGold(), Saved(game).SavedGold));

            game.TapWhen(OPEN_TREASURE);
            // A second tap in the same state must not pay again; the gold gained has to equal the
            // single amount shown on the panel.
            game.TapWhen(OPEN_TREASURE);
            game.TapWhen(COMPLETE);
            var paid = game.Data.GetGold() - before;
            Assert.InRange(paid, 25 * multiple, 64 * multiple);
            // On the disk at once: a kill before the next save point must not take the chest back.
            Assert.Equal(before + paid, Saved(game).SavedGold);
            Assert.Contains($"{paid}~", game.Texts);
            // This text belongs to the second reward, which only a chest made for a video shows.
            Assert.DoesNotContain("0~", game.Texts);

            game.Tap("TryAgainButton");
            game.UntilBattleRuns();
            Assert.False(game.Shows(name));
        }

        game.Win(chest: 0);
        game.TapWhen(GOT_TREASURE);
        game.TapWhen(OPEN_TREASURE);
        game.UntilResultIs(COMPLETE);
        // After a victory no retry is offered even at COMPLETE, and the next tap leads to the map.
        Assert.False(game.CanTap("TryAgainButton"));
        game.TapWhen(COMPLETE);
        Assert.Equal("WorldMap", game.Data.LoadedLevelName);
    }

    [Fact]
    public void AChestOpenedAfterADefeatCanLeadBackToTheMap()
    {
        var game = QuietBattle.Enter();
        game.Lose(chest: 2);
        game.TapWhen(GOT_TREASURE);
        game.TapWhen(OPEN_TREASURE);
        game.UntilResultIs(COMPLETE);

        game.Tap("BackToMapButton");
        Assert.Equal("WorldMap", game.Data.LoadedLevelName);
        game.UntilScene(LoadingScene.SceneName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChestRefusedForAFullInventoryStillLeadsOn(bool hasDialogs)
    {
        var game = QuietBattle.Enter();
        var boots = game.Data.GetInventory((int)DefenderId.DEF_ARTI, EquipmentId.BOOTS)!;
        // One full list is enough for a refusal. Copies of a weapon fill it, since only their
        // number counts here.
        while (boots.Count < game.Data.InventorySlotMaxCount())
            boots.Add(game.Data.GetUnitData(0).Worn((int)EquipmentId.WEAPON));
        // Without the dialog's owner no message can open, and the refusal must still move the
        // panel on instead of waiting for an answer.
        if (!hasDialogs)
            ModalCamera.Instance.Owner.DestroyNow();

        void Refuse()
        {
            var gold = game.Data.GetGold();
            game.TapWhen(GOT_TREASURE);
            game.TapWhen(OPEN_TREASURE);
            if (hasDialogs)
            {
                game.UntilText("one of your inventory is full");
                game.Wait(0.6f);
                game.Tap("Ok");
                game.Until(() => !game.Shows("inventory is full"));
            }
            // A refused chest leaves the gold as it was, with or without the message.
            Assert.Equal(gold, game.Data.GetGold());
        }

        game.Lose(chest: 1);
        Refuse();
        Assert.False(game.Shows("SILVER CHEST"));
        game.Tap("TryAgainButton");
        game.UntilBattleRuns();

        game.Win(chest: 1);
        Refuse();
        // No tap comes before this wait: after a victory the refusal itself leads to the map.
        game.Until(() => game.Data.LoadedLevelName == "WorldMap");
    }

    [Fact]
    public void AChestMadeForAVideoShowsASecondRewardAndCanBeOpenedFromCode()
    {
        var game = QuietBattle.Enter();
        game.Win(chest: 0);
        // The video's reward is added before the chest opens, so the opening has to lay out two
        // bars instead of one.
        game.Logic._treasureScreen.AddGoldLoot(bAds: true);
        game.TapWhen(GOT_TREASURE);
        game.UntilResultIs(OPEN_TREASURE);
        // Stands in for the tap on the chest, so the panel must go from OPEN_TREASURE to COMPLETE
        // without any touch.
        game.Logic._resultScreenManager.ResumeOpeningChest();
        game.UntilResultIs(COMPLETE);
        game.Wait(0.5f);

        Assert.Contains("0~", game.Texts);
        Assert.True(game.Locate("RewardBar").X < game.Locate("BonusBar").X - 300);
    }

    [Fact]
    public void TheHintOpensOnceAndARetryInMidSlideLeavesNothingOfIt()
    {
        var game = QuietBattle.Enter();
        var panel = game.Logic._defeatScreen;
        game.Lose();
        game.UntilResultIs(COMPLETE);
        game.Tap("HintButton");
        // Called directly, as a second press would be. The parent must still hold a single hint.
        panel.hint.OnHintButtonPress();
        Assert.Single(panel.hint.HintInfoParent.Children);
        // The click goes straight to the button, so it lands even while the panel is still moving.
        panel.tryAgainButton.Require<UIItem>().SimulateClick();
        game.UntilBattleRuns();

        game.Lose();
        game.Wait(2);
        // A slide cut off by the retry must not leave its offset behind, so the next defeat ends
        // exactly at the origin.
        Assert.Equal(Vector3.Zero, panel.Owner.LocalPosition);
        Assert.False(game.Shows("swordsmen"));
        game.Tap("HintButton");
        game.Wait(1.2f);
        Assert.True(game.Shows("swordsmen"));
        Assert.False(game.CanTap("HintButton"));
        Assert.True(game.CanTap("TryAgainButton") && game.CanTap("BackToMapButton"));

        // No stage has this queue, so the lookup fails and must leave a note in the journal.
        panel.hint.GetHintText("-1");
        Assert.True(Journal.Mentions("Cannot find Hint with Queue //Hint[@queue='-1']"));
    }

    [Fact]
    public void TheStarJustWonDoesNotPutTheKnightOnTheVictoryPanel()
    {
        var needed = Zarvok2.VenueList[(int)MapList.STABLE].STAR_REQ;
        // StageList counts from zero, so this is the stage whose victory brings the star total to
        // exactly the number that the stable needs.
        var game = QuietBattle.Enter(DifficultyQueue.StageList[needed - 1]);
        game.Win();
        Assert.Equal(needed, game.Data.GetStarsCollected());
        // The victory panel still shows three classes although the total now suffices; the defeat
        // after a restart shows four.
        Assert.Equal(3, game.All<CharacterIcon_ResultScreen_remake>().Count);

        MapSceneCoreObject.instance.Restart();
        game.UntilBattleRuns();
        game.Lose();
        Assert.Equal(4, game.All<CharacterIcon_ResultScreen_remake>().Count);
    }

    [Fact]
    public void HurryingTheDefeatPanelAlsoFinishesTheClassesNotYetUnlocked()
    {
        var game = QuietBattle.Enter();
        game.Logic.AddExtraExp(1540);
        game.Lose(gold: 5000, share: 0);
        game.TapWhen(COUNTING_EXP);
        // A single step is allowed after the tap, so the number below comes from the hurrying and
        // not from a count that ran its course.
        game.Step();
        var knight = game.Logic._defeatScreen.characterIconAr[(int)DefenderId.DEF_KNIGHT];
        // The knight's icon is hidden but must hold the final 1540, shortened to 1.5k, in case it
        // is shown later.
        Assert.False(knight.Owner.ActiveInScene);
        Assert.Equal("+ 1.5k", knight._experienceNumber.Text);
    }

    [Fact]
    public void ExperienceIconsEndWhereTheClassesNowStand()
    {
        var game = QuietBattle.Enter();
        var icons = game.Logic._defeatScreen.characterIconAr;
        var archer = icons[(int)DefenderId.DEF_ARCHER];
        // So much experience puts the swordsman at the level cap, where his icon must show level
        // 80, no gain and a full bar.
        game.Data.AddUnitExp((int)DefenderId.DEF_SWORDSMAN, int.MaxValue / 2);
        var fanfares = 0;
        Sound.Started += voice => fanfares += voice.Key == "SFX_LEVEL_UP" ? 1 : 0;

        // Compares the icon with the unit's stored data: the bar's clip is the share of the next
        // level already earned, so 30 of 120 would give 0.25.
        void AssertArcherIsShownTruly()
        {
            var unit = game.Data.GetUnitData((int)DefenderId.DEF_ARCHER);
            Assert.Equal($"Lv. {unit.level}", archer._levelNumber.Text);
            Assert.Equal(
                (float)unit.exp / game.Data.GetNextExp((int)DefenderId.DEF_ARCHER, unit.level),
                archer._experienceBar.ClipTopRight.X,
                0.01f
            );
        }

        game.Logic.AddExtraExp(1540);
        game.Lose(share: 0);
        game.Wait(2.2f);
        AssertArcherIsShownTruly();
        Assert.Equal("+ 1.5k", archer._experienceNumber.Text);
        Assert.Equal(1, archer.icon.LocalScale.X, 0.001f);
        Assert.NotEqual(0, fanfares);
        var capped = icons[(int)DefenderId.DEF_SWORDSMAN];
        Assert.Equal(
            ("Lv. 80", "+ 0", 1f),
            (capped._levelNumber.Text, capped._experienceNumber.Text, capped._experienceBar.ClipTopRight.X)
        );

        game.Tap("TryAgainButton");
        game.UntilBattleRuns();
        // Experience gained between two battles. The icon must start from it at once, hence no
        // wait before the check, and must not keep the values of the first defeat.
        game.Data.AddUnitExp((int)DefenderId.DEF_ARCHER, 77);
        game.Lose(share: 0);
        AssertArcherIsShownTruly();
    }

    [Fact]
    public void TheOlderExperienceIconCountsThroughALevelUnlessItsClassIsLocked()
    {
        var game = Play.AtStep(0);
        var icon = new CharacterIcon_ResultScreen { characterID = DefenderId.DEF_ARCHER };
        game.Stage(scene => ExperienceIcons.Dress(scene.UiCamera("Ui", GameLayers.UI, 0).Owner.Child("Icon"), icon));
        Assert.Contains("+ 0", game.Texts);

        // Enough to finish level 1 with 5 to spare, so the count has to cross the level and end at
        // 5 on level 2.
        icon.Experience = game.Data.GetNextExp((int)DefenderId.DEF_ARCHER, 1) + 5;
        icon.Activate();
        game.Until(() =>
        {
            // The test drives the count itself, one call for each poll, until the icon reports
            // that it is done.
            icon.ExperienceCount();
            return icon.countComplete;
        });
        Assert.Contains("Lv. 2", game.Texts);
        Assert.Equal(5, icon.current_experience, 0.01f);

        // A profile at step 0 lacks ten stars, so the class is locked. Activate then has to report
        // completion at once, or whoever waits for the count would wait forever, and it must show
        // no text.
        icon.starReq = 10;
        icon.Activate();
        Assert.True(icon.countComplete);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void ALootBoxIsMarkedExactlyWhenItsItemIsWorn()
    {
        var game = QuietBattle.Enter();
        var worn = game.Data.GetUnitData(0).Worn((int)EquipmentId.WEAPON) with { iconName = "star" };
        var chest = game.Logic._treasureScreen;
        // The two items differ only in their id, so it alone decides the mark. The changed icon
        // name sets both apart from the item in the unit's data.
        foreach (var item in (EquipmentData[])[worn, worn with { id = "another" }])
        {
            var holder = chest.Owner.Child("Box");
            var box = new LootBox
            {
                _qualityFrame = holder.ItemFrame("Frame", 80),
                _qualityColorID = KitSprites.QualityFrames,
                _lootIcon = holder.Picture("Icon", "lock"),
                _equipSign = holder.Child("Sign"),
            };
            holder.Add(box).SetLoot(item);
            chest.lootBoxes.Add(box);
        }
        chest.OnEquipItem();
        Assert.Equal([true, false], chest.lootBoxes.Select(box => box.isEquipped));
    }

    /// <summary>
    /// Reads the slot's file anew instead of asking the running game, so that a payout which was
    /// never written shows up.
    /// </summary>
    private static SaveData Saved(Play game) => SaveFiles.Read(game.Data.m_slotIdx)!;
}
