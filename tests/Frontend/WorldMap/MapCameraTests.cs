/*
 * Checks how the world map's camera answers to fingers, screen shapes and venues, and how the HUD
 * is laid out around it. Gestures are given in screen pixels and the results read from the main
 * camera's position, where X and Z run along the map. A gesture needs time to settle, so tests
 * wait for glides and springs before they compare. Tests that set a screen shape from the start
 * resize first and open the map again, while one resizes with the map open to see it adapt.
 */
using Zarvok2.Content;

namespace Zarvok2.Tests;

public class MapCameraTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each starts on a freshly opened map without
    /// stars.
    /// </summary>
    private readonly Play game = Realm.At(0).OpenMap();

    private static Vector3 Eye => Camera.Main.Owner.Position;

    [Fact]
    public void TheMapFollowsTheFingerGivesALittleAtItsBoundsAndDriftsOnAfterASwipe()
    {
        Assert.Equal(new Vector3(3000, 3000, 1500), Eye);
        var to = Screen.Center + new Vector2(240, -100);
        game.Hold(Screen.Center, to);
        // The 100 pixels down move Z by 250, which is 2.5 per pixel. At that rate 240 pixels would
        // take X to 3600, 100 past the bound of 3500; only a quarter of the excess is given, hence
        // 3525.
        Assert.Equal(3525, Eye.X, tolerance: 0.1f);
        Assert.Equal(1250, Eye.Z, tolerance: 0.1f);
        // The finger rests before it lifts, so the release is no swipe and the camera just springs
        // back to the bound.
        game.Wait(0.6f);
        game.Lift(to);
        game.Wait(0.4f);
        Assert.Equal(3500, Eye.X, tolerance: 0.1f);

        game.Swipe(Screen.Center, Screen.Center + new Vector2(0, 120));
        var released = Eye.Z;
        game.Wait(3);
        var rested = Eye.Z;
        game.Wait(1);
        // The drift must add more than 300 units after the release and then stop completely, hence
        // the exact comparison after another second.
        Assert.True(rested > released + 300);
        Assert.Equal(rested, Eye.Z);
    }

    [Theory]
    [InlineData(1136, 852, -2500, 3500)]
    [InlineData(1136, 640, -2500, 3500)]
    [InlineData(1280, 640, -1944.444f, 2944.444f)]
    public void AScreenWiderThanSixteenByNineDrawsTheSidesIn(int width, int height, float min, float max)
    {
        // At 1280 × 640 the ratio is 2, which is 0.2222 wider than 16:9. Times 2500 that draws
        // each side in by 555.6, from 3500 to 2944.4. Narrower screens keep the full bounds.
        Screen.Resize((width, height));
        game.OpenMap();
        var control = game.Map.worldMapCameraControl;
        Assert.Equal(min, control.bound_xmin, tolerance: 0.1f);
        Assert.Equal(max, control.bound_xmax, tolerance: 0.1f);
        Assert.Equal(Math.Min(3000, max), Eye.X, tolerance: 0.1f);

        var from = Screen.Center;
        game.Hold(from, from + new Vector2(200, 0));
        game.Lift(from + new Vector2(200, 0));
        game.Wait(0.4f);
        Assert.Equal(max, Eye.X, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(1136, 852)]
    [InlineData(1136, 640)]
    [InlineData(1536, 640)]
    public void AGlideToAnyVenueBringsItsWholeBannerWithinReach(int width, int height)
    {
        Screen.Resize((width, height));
        var late = Realm.At(56).OpenMap();
        late.Wait(60);
        var control = late.Map.worldMapCameraControl;
        var banners = late.All<VenueBanner>();
        // The count makes sure that the loop below covers every venue.
        Assert.Equal(Geography.Venues.Length, banners.Count);
        // The lessons frame a spot within the widest bounds, the map's own playback within those of the screen.
        Func<SceneObject, Vector3>[] framings =
        [
            late.The<WorldMap>().GetTranslateTargetPos,
            control.GetTranslateTargetPos,
        ];
        foreach (var banner in banners)
        foreach (var framing in framings)
        {
            control.MoveTo(framing(banner.worldSpot), null);
            late.Wait(0.6f);
            var plate = banner.banner.Bounds;
            var (min, max) = (ToScreen(plate.Min), ToScreen(plate.Max));
            Assert.True(
                Screen.SafeArea.Contains(min) && Screen.SafeArea.Contains(max),
                $"{banner.Owner.Name} {min} {max}"
            );
            // Lying inside the safe area is not enough, since something else could still take the
            // tap.
            Assert.True(late.CanTap(banner.Owner.Name), banner.Owner.Name);
        }

        static Vector2 ToScreen(Vector3 point) => Screen.Center + point.XY * Screen.PixelsPerUnit;
    }

    [Fact]
    public void AWindowThatWidensOnTheMapLaysItOutAgainAndSpringsItsCameraInside()
    {
        var bar = Scenes.Require<SpriteBase>("TopDashboard");
        // Taken before the resize, as the expected places below are worked out from these.
        var (home, z, stretch) = (game.Locate("BackToTitleButton"), Eye.Z, bar.Scale.X);
        game.Tap("LogButton");
        game.Wait(1.1f);
        var news = game.Locate("CloseHistoryButton");

        Screen.Resize((1517, 640));
        game.Wait(0.4f);
        // The window grows by 381 pixels. A centred button moves by half of that, and one held at
        // the right edge, like BackToTitleButton below, by all of it.
        Assert.Equal(news + new Vector2((1517 - 1136) / 2f, 0), game.Locate("CloseHistoryButton"));

        game.Tap("CloseHistoryButton");
        game.Until(() => game.HasTheMap, seconds: 1.1f);
        game.Wait(0.4f);
        // The ratio of 2.3703 draws the side in by about 1481, so the camera has to move from 3000
        // to about 2019. Z must not change.
        Assert.Equal(3500 - (1517 / 640f - 1.7777778f) * 2500, Eye.X, tolerance: 0.5f);
        Assert.Equal(z, Eye.Z);
        Assert.Equal(home + new Vector2(1517 - 1136, 0), game.Locate("BackToTitleButton"));
        Assert.Equal(stretch * 1517 / 1136, bar.Scale.X, tolerance: 0.001f);
        game.Tap("BackToTitleButton");
        Assert.Equal("MainMenu", game.Departure());
    }

    [Fact]
    public void ADragFromABannerOrAPressTakenBackIsNoTapAndATapWorksWhileALessonHoldsTheMapStill()
    {
        var banner = game.Locate("Marshland_banner");
        // The finger lifts exactly where it pressed, so only the way in between tells this drag
        // from a tap.
        game.Hold(banner, banner + new Vector2(30, 0));
        Input.Move(0, banner);
        game.Wait(0.6f);
        game.Lift(banner);
        game.Wait(2);
        Assert.True(game.HasTheMap);

        // As the window takes back a press when it loses the focus.
        Input.Press(0, banner);
        game.Step(3);
        Input.Cancel(0, banner);
        game.Wait(2);
        Assert.True(game.HasTheMap);

        // With scrolling off, a drag must not move the camera at all, yet a tap still leaves for
        // the battle and stores a camera position.
        game.Map.worldMapCameraControl.disableScroll = true;
        var before = Eye;
        game.Drag(banner, banner + new Vector2(200, 0));
        Assert.Equal(before, Eye);
        game.Tap("Marshland_banner");
        Assert.Equal("map1", game.Departure());
        Assert.Equal(new Vector3(2520, 3000, -720 + 2400), game.Data.worldMapCameraPos);
    }

    [Fact]
    public void MinimisingSavesAndTheNextVisitStartsWhereTheCameraWas()
    {
        game.LookAt("Juno");
        var left = Eye;
        game.Data.AddGold(1234);
        Assert.True(game.Shows($"{game.Data.m_gold:N0}"));
        // Pausing stands for minimising the window. The gold must be in the save file without any
        // other save being asked for.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);

        Assert.Equal(game.Data.m_gold, SaveFiles.Read(1)!.SavedGold);
        game.OpenMap();
        Assert.Equal(left, Eye);
    }

    [Fact]
    public void HiddenButtonsLeaveNoGapAndEachPanelGivesTheMapBack()
    {
        Assert.False(game.CanTap("CastleButton"));
        Assert.Equal(-2.4f, game.Map._getCoinButton.Owner.LocalPosition.X, tolerance: 0.001f);
        // The shelf under the row ends just past its last button.
        var shelf = game.Map._bottomBarUI;
        var shelfEnd = shelf.LocalPosition.X - shelf.Require<SlicedSprite>().Dimensions.X / Screen.PixelsPerUnit;
        // The last button stands at -2.4, so the shelf has to end between -3.0 and -2.8.
        Assert.InRange(shelfEnd, -2.4f - 0.6f, -2.4f - 0.4f);

        // The second round shows that the store can be opened again after it has given the map
        // back.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("CoinButton");
            Assert.False(game.HasTheMap || game.Shows("MARSHLAND"));
            game.Wait(1);
            game.Tap("CloseStore");
            game.Until(() => game.HasTheMap && game.CanTap("Marshland_banner"));
        }
        game.Tap("BackToTitleButton");
        Assert.Equal("MainMenu", game.Departure());
    }
}
