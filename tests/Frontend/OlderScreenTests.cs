/*
 * Exercises older screens and widgets by laying them over a running game with Over or
 * ShowOlderNotice. The tests then act through taps, drags and direct calls, and read back sprites,
 * save files, the journal or scene state. The subscription test also runs a real HTTP listener on
 * a second thread, while the game is stepped on the test's own. Where a screen reports its end
 * through OnFinish, the test subscribes before the tap that ends it.
 */
using Zarvok2.Content;

namespace Zarvok2.Tests;

public class OlderScreenTests
{
    [Theory]
    [InlineData(200)]
    [InlineData(503)]
    public async Task Subscribing_posts_the_address_once_and_only_logs_a_failure(int status)
    {
        var game = Play.Boot();
        game.Over(OlderScreens.EndOfContent);
        game.Fill("Address", "a+b&c@example.org");
        game.Tap("SubscribeButton");
        // No address is configured yet, so this first attempt fails on the missing setting and
        // gives the wording that the HTTP failure below is told apart from.
        Assert.True(Journal.Mentions("Subscription failed with the following error:\nThe setting MAILING_LIST_URL"));

        using var server = LoopbackServer.Open(out var address);
        Platform.Deployment = name => name == "MAILING_LIST_URL" ? address : null;
        // GetContext blocks until a request arrives, so it runs on another thread; the game could
        // not be stepped otherwise. The body is read before the response is closed.
        var served = Task.Run(() =>
        {
            var exchange = server.GetContext();
            var request = exchange.Request;
            var seen = (
                request.HttpMethod,
                request.RawUrl,
                request.ContentType,
                new StreamReader(request.InputStream).ReadToEnd()
            );
            exchange.Response.StatusCode = status;
            exchange.Response.Close();
            return seen;
        });
        var screen = game.The<EarlyAccessEnd>();
        var sending = screen.StartRoutine(screen.ProcessSubscription(game.The<TextField>().Text));
        // Each try advances the game by 0.1 second until the routine is done. The 30 seconds are
        // real time, since the reply comes over a real socket.
        Assert.True(SpinWait.SpinUntil(() => game.Reaches(() => sending.IsDone, 0.1f), TimeSpan.FromSeconds(30)));

        // The plus, ampersand and at sign must arrive escaped as %2B, %26 and %40, or the form
        // would be split or misread.
        Assert.Equal(
            ("POST", "/lists/?id=1&p=asubscribe", "application/x-www-form-urlencoded", "email=a%2Bb%26c%40example.org"),
            await served
        );
        Assert.Equal(status != 200, Journal.Mentions("Subscription failed with the following error:\nHTTP"));
    }

    [Fact]
    public void The_end_of_content_leaves_a_paused_battle_for_the_map()
    {
        var game = Drill.Begin();
        game.Raise(GuildTypes.GUILD_SWORDMAN);
        game.Dummy(game.The<Swordman>().Position);
        game.Wait(2);
        game.Tap("PauseButton");
        var (screen, finished) = (game.Over(OlderScreens.EndOfContent), new List<SceneObject>());
        screen.OnFinish += finished.Add;

        game.Tap("EarlyAccessEnd/Window/ExitButton");
        // Leaving must lift the pause, remove the battle's map object and stop the music before
        // the world map comes up.
        Assert.Equal((false, null, null), (Zarvok2.IsPaused, Scenes.Find("Map"), Sound.CurrentMusic));
        Assert.Equal([screen.Owner], finished);
        game.SettleOnMap();
    }

    [Fact]
    public void The_rating_follows_the_finger_and_can_be_submitted_once_there_is_one()
    {
        var game = Play.Boot();
        var (dialog, submitted) = (game.Over(OlderScreens.StageRating), 0);
        dialog.OnFinish += _ => submitted = dialog.StarRating.Value;
        Assert.False(game.CanTap("SubmitButton"));

        // The rating is the position times five, rounded up, and at least one star: 0.4 gives 2,
        // 0.41 gives 2.05 and so 3, and 0 still gives 1.
        foreach (var (across, stars) in new[] { (0f, 1), (0.4f, 2), (0.41f, 3), (0.8f, 4), (1f, 5) })
        {
            game.The<ZV2UIStarRating>().Value = across;
            Assert.Equal(stars, LitStars());
        }
        game.Tap("ResetButton");
        Assert.Equal((0, false), (LitStars(), game.CanTap("SubmitButton")));

        // After a reset, submitting is blocked until a new gesture sets a rating; the drag ends on
        // the third star, so 3 is what OnFinish sees.
        game.Drag("Star1", "Star3");
        game.Tap("SubmitButton");
        Assert.Equal(3, submitted);

        // A star counts as lit when its "on" child is active and its "off" child is not, so a
        // half-switched star is left out.
        int LitStars() =>
            dialog.StarRating.stars.Count(star => star.FindChild("on")!.Active && !star.FindChild("off")!.Active);
    }

    [Fact]
    public void The_older_notice_colours_each_verdict_and_parks_itself_when_answered()
    {
        var game = Play.AtStep(0);
        var notice = game.ShowOlderNotice(map: 7, difficulty: 1);
        var (hero, knight) = (game.All<MapNotificationUnitBox>()[0], game.All<MapNotificationUnitBox>()[3]);
        Assert.True(game.Shows(GameData.CrystalHammer) && notice._blackscreen.Owner.Active && knight.unitLocked.Active);
        Assert.Equal(MapNotificationUnitBox.STATS_RED, hero._unitLevelText.Color);

        Profiles.SetLevels(23);
        // Four rows give three visible icons, in red, yellow and green, and two glows, so one of
        // the icons stays without a glow.
        hero.SetUnitBox(
            new[,]
            {
                { 12, 1 },
                { 99, 0 },
                { 1, -1 },
                { -1, -1 },
            }
        );
        Assert.Equal(
            [
                ("health_icon", MapNotificationUnitBox.STATS_RED),
                ("DPS_icon", MapNotificationUnitBox.STATS_YELLOW),
                ("DEF_icon", MapNotificationUnitBox.STATS_GREEN),
            ],
            Shown(hero._statsIconSpriteAr).Select(icon => (icon.SpriteName, icon.Color))
        );
        Assert.Equal(["glow_merah", "glow_yellow"], Shown(hero._redGlowSpriteAr).Select(glow => glow.SpriteName));
        Assert.Equal(MapNotificationUnitBox.STATS_RED, hero._unitLevelText.Color);
        // At level 23 the standard preferences turn the level text green, where the rows above
        // left it red.
        hero.SetUnitBox(MapDifficultyCalc.heroStatsPref);
        Assert.Equal(MapNotificationUnitBox.STATS_GREEN, hero._unitLevelText.Color);

        notice.Enable(false);
        Assert.False(game.CanTap("YesButton"));
        notice.Enable(true);
        game.Tap("NoButton");
        game.Wait(0.5f);
        // An answered notice is moved to 1000 on each axis and its black screen goes inactive, so
        // it no longer covers the map.
        Assert.Equal((new Vector3(1000), false), (notice.Owner.LocalPosition, notice._blackscreen.Owner.Active));

        // The sprite arrays also hold hidden entries, so just those with an active owner are
        // compared.
        static IEnumerable<Sprite> Shown(Sprite[] sprites) => sprites.Where(sprite => sprite.Owner.Active);
    }

    [Fact]
    public void The_retired_widgets_blink_hide_and_lead_to_the_hall()
    {
        var game = Play.AtStep(12).OpenMap();
        var panel = game.Over(OlderWidgets.LevelPanel);
        Assert.Equal($"{game.Data.GetHeroData().level}", panel.GetInChildren<TextMesh>()!.Text);
        Assert.False(game.CanTap("RaiseLevel") || panel.Require<SlicedSprite>().Enabled);

        var table = game.Over(screen => screen.Add(new WorldmapMMRDIsplay()));
        new DisabledableObjectsController { DisabledableObjectsList = [panel.Owner] }.DisableList();
        Assert.False(table.Owner.Active || panel.Owner.Active);

        var hint = game.Over(screen => OlderWidgets.Hint(screen, "Look")).Require<Sprite>();
        // The hint takes about six seconds to vanish and one more to be fully visible again.
        Assert.Equal(6, game.SecondsUntil(() => hint.Alpha == 0), 0.15f);
        Assert.Equal(1, game.SecondsUntil(() => hint.Alpha == 1), 0.1f);

        var notice = game.Over(screen => OlderWidgets.UnlockNotice(screen, game.Map, "knight"));
        Assert.Equal("knight_guild_button", notice.Require<Sprite>().SpriteName);
        game.Data.m_gold = 777;
        game.Tap("ReadButton");
        // The gold is read back from the file of slot 1, which proves that the tap saved the game
        // before the change of scene.
        Assert.Equal((777, "knight"), (SaveFiles.Read(1)!.SavedGold, game.Data.loadMsg));
        game.UntilScene("HallOfKnowledge");
        game.Wait(3);
    }
}
