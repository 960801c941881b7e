/*
 * Checks the title's save slot cards: the texts of a filled slot, the look of an empty one and
 * where a dragged card comes to rest. Saves go into SaveDatas before the slots are opened, so the
 * cards are read with that data in place. Cards and save files count slots from 1, SaveDatas from
 * 0.
 */
namespace Zarvok2.Tests;

public class SlotCardTests
{
    /// <summary>
    /// The scrollPos of a card drawn fully aside; 0 is its closed place.
    /// </summary>
    private const float Uncovered = -1.36f;

    // Five hours, three minutes and nine seconds.
    private const int Played = 5 * 3600 + 3 * 60 + 9;

    /// <summary>
    /// Nine and ten stars lie on either side of the knight's opening, and 20 opens the artillery. A
    /// closed class shows "--" although the save holds its level.
    /// </summary>
    [Theory]
    [InlineData(9, "--", "--")]
    [InlineData(10, "13", "--")]
    [InlineData(20, "13", "17")]
    public void TheCardsShowOnlyTheClassesThatTheStarsHaveOpened(int stars, string knight, string artillery)
    {
        var game = Play.Boot();
        var save = SaveWith(stars);
        game.Data.SaveDatas[0] = save;
        Utility.WriteSaveDataToFile(1, save, cloudUpdate: false);
        game.OpenTitle().Tap("SlotsButton");

        var card = Card(game, 1);
        Assert.Equal(
            ("40", "2", "3", knight, artillery),
            (
                card.HeroLevel.Text,
                card.SwordLevel.Text,
                card.ArcherLevel.Text,
                card.KnightLevel.Text,
                card.ArtilleryLevel.Text
            )
        );
        Assert.Equal(stars >= 10, card._knightIcon!.Material == card._defaultMaterial);
        Assert.Equal(stars >= 20, card._artilleryIcon!.Material == card._defaultMaterial);
        // Played is 18,000 + 180 + 9 = 18,189 seconds, which must read 05:03:09.
        Assert.Equal(
            ($"{stars} / 96", "4321", "05:03:09"),
            (card.Star.Text, card.Gold.Text, card.TotalTimePlayed.Text)
        );

        // The cover of the cloud entry counts days as well; the question before a deletion gives the stars alone.
        var cover = CloudManager.Instance.saveSlot;
        cover.UpdateData("SLOT 1", save);
        Assert.Equal(
            ("SLOT 1", "00.05:03:09", knight),
            (cover.SlotName.Text, cover.TotalTimePlayed.Text, cover.KnightLevel.Text)
        );
        // On a filled slot this opens the question, whose texts are read before anything is
        // confirmed.
        card.DeleteSlot();
        var question = game.The<DeleteConfirmation>();
        Assert.Equal(
            ($"{stars}", artillery, "05:03:09"),
            (question.Star.Text, question.ArtilleryLevel.Text, question.TotalTimePlayed.Text)
        );
    }

    /// <summary>
    /// 40 pixels are too few and the card falls back, 90 carry it over, and 300 overshoot and must
    /// spring back to the same end.
    /// </summary>
    [Theory]
    [InlineData(40, 0)]
    [InlineData(90, Uncovered)]
    [InlineData(300, Uncovered)]
    public void AReleasedCardSettlesOnTheNearerRestingPlace(float pixels, float resting)
    {
        var game = Play.Boot();
        game.Data.SaveDatas[1] = CloudFixtures.Save("cards", gold: 1);
        game.OpenTitle().Tap("SlotsButton");
        var card = Card(game, 2);
        var place = game.Locate("Slot2");

        // Hold keeps the finger down, so the position can be read in mid-drag before Lift lets the
        // card settle.
        game.Hold(place, place - new Vector2(pixels, 0));
        // Dragged past its end, the card follows the finger only a little.
        if (pixels > 200)
            Assert.InRange(card.scrollPos, Uncovered - 0.2f, Uncovered);
        game.Lift(place - new Vector2(pixels, 0));
        game.Wait(0.4f);

        Assert.Equal(resting, card.scrollPos, 0.001f);
        // The drag must not count as a tap on the card, which would leave the menu.
        Assert.Equal("MainMenu", game.Scene);
    }

    [Fact]
    public void AnEmptySlotShowsOnlyItsInvitationAndCannotBeDeleted()
    {
        var game = Play.Boot();
        game.OpenTitle().Tap("SlotsButton");
        var card = Card(game, 3);

        Assert.True(card.emptySlot && card.newSlotText.Enabled);
        Assert.All(card.infos.GetAllInChildren<Renderer>(), renderer => Assert.False(renderer.Enabled));
        card.DeleteSlot();
        // Gives a question time to appear, so that its absence means something.
        game.Wait(0.5f);
        Assert.False(game.Shows("Delete this game?"));
    }

    private static SaveSlotButton Card(Play game, int slot) =>
        game.All<SaveSlotButton>().Single(card => card.slotIdx == slot);

    private static SaveData SaveWith(int stars)
    {
        var save = CloudFixtures.Save("cards", gold: 4321, seconds: Played);
        save.LastMapStarEarned = stars;
        // Paired with UnitDatas by position, so the order must stay hero, sword, archer, knight,
        // artillery.
        int[] levels = [40, 2, 3, 13, 17];
        foreach (var (defender, level) in levels.Index())
            save.UnitDatas[defender].level = level;
        return save;
    }
}
