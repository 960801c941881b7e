/*
 * Checks what the venue banners on the world map show and where a tap on them leads. A test opens
 * the map with a chosen number of stars, finds banners by venue name, and reads their colours,
 * stars and texts. The note of a locked banner is measured in screen coordinates, through the
 * banner's own uiCamera, against the screen's edges and the HUD. Demands on the defenders are set
 * before the map opens, or are followed by ShowCityBanner, which brings the banners up to date.
 * Tests that leave the map read the scene from Departure and the rest from the game's data.
 */
namespace Zarvok2.Tests;

public class BannerTests
{
    [Fact]
    public void ABannerShowsItsStarsAndHowFarTheDefendersFallShort()
    {
        var game = Realm.At(2).OpenMap();
        var banner = game.Banner("Marshland");
        // Two stars of five fill the progress sprite to 2 / 5 = 0.4.
        Assert.Equal(
            (2, 0.4f, Zarvok2.BannerColor_Green),
            (banner.StarsShown(), banner.starProgress.ClipTopRight.Y, banner.banner.Color)
        );
        Assert.False(banner.diffScore!.Owner.Active);

        // The two values sit on either side of the limit: 130 is still orange and 131 is red. Step
        // 1-3 is the one that two stars leave next.
        foreach (var (severity, color) in new[] { (130, Zarvok2.BannerColor_Orange), (131, Zarvok2.BannerColor_Red) })
        {
            Realm.Demand("1-3", severity);
            game.Map.ShowCityBanner();
            Assert.True(game.Shows($"{severity}"));
            Assert.Equal((color, color), (banner.banner.Color, banner.worldSpot.GetInChildren<Sprite>()!.Color));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ALockedBannersNoteStaysOnTheScreenBesideItsEdge(int side)
    {
        var game = Realm.At(30).OpenMap();
        var banner = game.Banner("Wartegal");
        game.PutByEdge("Wartegal", side);
        var board = ScreenEdges.AreaOf(banner.Owner, banner.uiCamera!)!.Value;
        // The banner's board must really lie within 40 pixels of the chosen edge, or the note
        // would have no reason to be pushed back.
        Assert.InRange(side > 0 ? Screen.Width - board.Max.X : board.Min.X, 0, 40);

        game.Tap("Wartegal_banner");
        game.Wait(0.5f);
        Assert.True(game.Shows("Requires 78* to unlock"));
        var note = game.Map.lockedInfo.FindChild("Panel")!.Require<SlicedSprite>();
        var (low, high) = (
            banner.uiCamera!.WorldToScreen(note.Bounds.Min),
            banner.uiCamera.WorldToScreen(note.Bounds.Max)
        );
        // A note pushed back from an edge keeps its clearance, to within the rounding of the way there and back.
        const float Rounding = 0.01f;
        var (least, most) = (ScreenEdges.Clearance - Rounding, ScreenEdges.Clearance + Rounding);
        Assert.InRange(low.X, least, Screen.Width - least);
        Assert.InRange(high.X, least, Screen.Width - least);
        Assert.InRange(low.Y, least, Screen.Height - least);
        Assert.InRange(high.Y, least, Screen.Height - least);
        // One side must sit at the clearance itself, give or take 0.01, so the note has been moved
        // only as far as it had to be. A note in the middle of the screen would pass the range
        // checks above but fail here.
        Assert.True(low.X < most || Screen.Width - high.X < most, $"the note lies from {low} to {high}");
    }

    // The screen's logical sizes at 4:3, 16:10, 16:9 and 21:9.
    [Theory]
    [InlineData(1136, 852)]
    [InlineData(1136, 710)]
    [InlineData(1136, 640)]
    [InlineData(1517, 640)]
    public void ALockedBannersNoteLeavesTheHudClearAtEveryShape(int width, int height)
    {
        // The size is set before the map opens, so that the map is laid out for this shape from
        // the start.
        Screen.Resize((width, height));
        var game = Realm.At(30).OpenMap();
        (string Venue, Vector2 Tip)[] places =
        [
            ("Juno", new(width - 80, height - 170)),
            ("Kala", new(130, height - 180)),
            ("Kala", new(260, height - 110)),
            ("Watu", new(width - 200, 40)),
        ];
        foreach (var (venue, tip) in places)
        {
            var banner = game.Banner(venue);
            var camera = banner.uiCamera!;
            game.Frame(venue, tip);
            var at = camera.WorldToScreen(banner.Owner.Position);
            // Frame may not reach the tip exactly. Up to 60 pixels off still tests the intended
            // corner; further off, the case would prove nothing.
            Assert.True(Vector2.Distance(new(at.X, at.Y), tip) < 60, $"{venue} stands at {at}, not by {tip}");

            // Pressed as such, for a HUD button may lie over the banner and take a tap.
            banner.OnPress();
            game.Wait(0.5f);
            var note = ScreenEdges.AreaOf(
                game.Map.lockedInfo.FindChild("Panel")!.Require<SlicedSprite>().Bounds,
                camera
            );
            const float Rounding = 0.01f;
            Assert.True(
                note.X > -Rounding
                    && note.Y > -Rounding
                    && note.Max.X < width + Rounding
                    && note.Max.Y < height + Rounding,
                $"{venue}'s note {note} leaves the screen"
            );
            var hud = game.Map.HudAreas(camera);
            // Without this count, an empty list would let the loop below pass unnoticed.
            Assert.True(hud.Count >= 12, $"{hud.Count} parts of the HUD are shown");
            // Two areas overlap only if they do so on both axes. The comparisons are strict, so a
            // note that starts at 100 beside a part that ends at 100 does not count as covering
            // it.
            foreach (var part in hud)
                Assert.False(
                    part.X < note.Max.X && note.X < part.Max.X && part.Y < note.Max.Y && note.Y < part.Max.Y,
                    $"{venue}'s note {note} covers the HUD at {part}"
                );
            // The banners share the map's one lockedInfo, so it is cleared before the next venue
            // is pressed.
            banner.ClearLockedInfo();
        }
    }

    [Fact]
    public void ALockedBannerSaysWhatItTakesForFiveSecondsAndLeadsNowhere()
    {
        var game = Realm.At(0).OpenMap();
        game.Tap("Moorheim_banner");
        game.Wait(3);
        Assert.True(game.Shows("Requires 2* to unlock"));

        game.Tap("Relic Temple_banner");
        // By now about seven seconds have passed since Moorheim was tapped, so its five seconds
        // must not close the temple's note. That note gets its own five: still there after 4, gone
        // after 5.1.
        game.Wait(4);
        Assert.True(game.Shows("The temple is not ready yet"));
        game.Wait(1.1f);
        Assert.False(game.Shows("not ready"));
        Assert.True(game.HasTheMap);
    }

    [Fact]
    public void AFirstAttemptWithWeakDefendersIsWarnedAgainstUnlessTheWarningIsOff()
    {
        var game = Realm.At(2);
        Realm.Demand("2-1", 100);
        // The demand of 100 makes the visit stop at the dialog instead of leaving. Closing it must
        // give back the map, with the camera at a field of view of 30.
        game.OpenMap().Visit("Moorheim");
        game.Wait(1.5f);
        game.Tap("CloseDifficulty");
        game.Until(() => game.HasTheMap);
        Assert.Equal(30, Camera.Main.FieldOfView);

        // The warning is switched off per step, so the index comes from StepOf. The same visit
        // then leaves for map2 without stopping.
        game.Data.ignoreDifficultyWarning[Profiles.StepOf("2-1")] = true;
        game.Visit("Moorheim");
        Assert.Equal("map2", game.Departure());
    }

    [Theory]
    [InlineData("Stable", "Shop2", "Stable", 1, "STABLE")]
    [InlineData("Hall Of Knowledge", "HallOfKnowledge", "", 1, "HALL_OF_KNOWLEDGE")]
    [InlineData("Relic Temple", "RelicTemple", "Relic Temple", 0, "RELIC_TEMPLE")]
    public void TheOtherVenuesLeadToTheirScenes(string venue, string scene, string shop, int visits, string reported)
    {
        var game = Realm.At(10).OpenMap();
        game.Visit(venue);

        Assert.Equal((scene, shop), (game.Departure(), game.Data.shopID));
        // Relic Temple expects 0 here: its visit is reported as an event but not counted, unlike
        // those of the other two venues.
        Assert.Equal(visits, game.Data.spotVisitCount[Zarvok2.VenueIndex(venue)]);
        Assert.Contains(Recorded.Events(), entry => entry.ToJsonString().Contains($"\"venue\":\"{reported}\""));
    }

    [Fact]
    public void EveryVenueCanBeBroughtIntoViewAndTouched()
    {
        var game = Realm.At(96).OpenMap();
        // Going through VenueList itself means that a venue added later is checked as well.
        foreach (var venue in Zarvok2.VenueList)
        {
            game.LookAt(venue.NAME);
            Assert.True(game.CanTap($"{venue.NAME}_banner"), venue.NAME);
        }
    }
}
