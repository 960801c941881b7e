using static Zarvok2.GuildTypes;
using static Zarvok2.Tests.Drill;

namespace Zarvok2.Tests;

/// <summary>The tower's menu and the signs over the field keep to the screen and off the HUD, at every shape.</summary>
public class HudClearanceTests
{
    private const float Rounding = 0.01f;

    private static InteractionManager Hub => InteractionManager.Instance;

    private static Camera HudCamera => Hub.stageCameraControl.camera2d;

    public static TheoryData<int, int> Shapes =>
        new()
        {
            { 1024, 768 },
            { 1280, 800 },
            { 1920, 1080 },
            { 2560, 1080 },
        };

    // The cards at the left are open, as a monster met for the first time shows them; the towers stand at the edges
    // and in the corners, just under the top bar and at the cards' height.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void ATowersMenuStaysWholeOnTheScreenAndOffTheHudByEveryEdge(int width, int height)
    {
        var game = Enter(width, height);
        var tower = game.Raise(GUILD_SWORDMAN);
        game.Logic.CommandPt = 1000;
        Hub.SetNewEnemyNotif(UnitId.TR_ZOMBIE, 1);
        Hub.SetNewEnemyNotif(UnitId.TR_MUMMY, 1);
        game.Wait(0.5f);
        game.Tap(Sight.Reach(Hub.activeNotif[1].button.Require<UIItem>())!.Value);
        game.Wait(0.5f);
        var (w, h) = (Screen.Width, Screen.Height);
        Vector2[] fingers =
        [
            new(30, 150),
            new(30, 420),
            new(w - 30, 150),
            new(w / 2f, h - 75),
            new(w / 2f, 25),
            new(35, h - 75),
            new(w - 35, h - 75),
            new(35, 25),
            new(w - 35, 25),
        ];
        var menu = UpgradeUI2.Instance;
        foreach (var finger in fingers)
        {
            tower.Owner.Position = GroundUnder(finger);
            game.Tap(finger);
            Assert.True(menu.Owner.Active && menu.selectedGuild == tower, $"{finger} opens no menu");
            var whole = Area(menu.Owner);
            AssertOnTheScreenAndOffTheHud(whole, $"the menu opened at {finger}");
            // Nothing else stands by the tower, so the levels keep their usual place under the middle.
            Assert.True(menu.levels.LocalPosition.Y < 0);
            var line = ScreenEdges.AreaOf(menu.connector.Renderer.Bounds, HudCamera);
            Assert.True(
                Vector2.Distance(Vector2.Clamp(finger, line.Min, line.Max), finger) < 2,
                $"the connector {line} leaves the tower at {finger}"
            );
            Assert.True(game.CanTap("UpgradeButton") && game.CanTap("DisbandButton"), $"at {finger}");
        }

        // The last tap goes to a button.
        game.Tap(Sight.Reach(menu.rightBtn.Require<UIItem>())!.Value);
        Assert.Equal(2, tower.level);
    }

    // The menu of one tower opens where its levels would hide the badge of an order queued at the next.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheLevelsLeaveTheBadgeOfAQueuedTowerReadable(int width, int height)
    {
        var game = Enter(width, height);
        var (tower, queued) = (game.Raise(GUILD_SWORDMAN), game.Spots[1]);
        game.StopIncomeAt(0);
        game.Build(GUILD_ARCHER, queued);
        var badge = Assert.Single(GuildQueueManager.Instance.GetQueue).queueTimer;
        game.Step();
        var order = Area(badge.displayObj);

        var finger = order.Center + new Vector2(0, 70);
        tower.Owner.Position = GroundUnder(finger);
        game.Tap(finger);
        var menu = UpgradeUI2.Instance;
        Assert.True(menu.Owner.Active);
        var levels = Area(menu.levels);
        Assert.Equal(0, ScreenEdges.Overlap(levels, order));
        Assert.Equal(0, ScreenEdges.Overlap(levels, Area(menu.leftBtn.Owner)));
        Assert.Equal(0, ScreenEdges.Overlap(levels, Area(menu.rightBtn.Owner)));
        AssertOnTheScreenAndOffTheHud(Area(menu.Owner), "the menu");
    }

    // A monster near the top edge, under the bar's counters, its build button and its pause button; a wave that enters
    // by the top corners, where a wide screen turns its pointer sideways; and an arrow to a place beyond a corner.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheSignsOverTheFieldStayOffTheHud(int width, int height)
    {
        var game = Enter(width, height);
        var (w, h) = (Screen.Width, Screen.Height);
        var sign = game.Logic.m_warningSignalOnSc;
        var monster = game.Dummy(Vector3.Zero);
        foreach (var x in new[] { 40f, 0.25f * w, 0.5f * w, 0.65f * w, w - 40 })
        {
            monster.Position = GroundUnder(new Vector2(x, h - 70));
            sign.Owner.Active = true;
            sign.Call(monster);
            game.Wait(1);
            Assert.True(sign.Owner.Active);
            AssertOnTheScreenAndOffTheHud(Area(sign.m_sprite.Owner), $"the warning over a monster at {x}");
        }

        var pointer = Hub.incomingWaves[0];
        foreach (var x in new[] { 20f, 0.3f * w, w - 20 })
        {
            var entry = GroundUnder(new Vector2(x, h - 68));
            pointer.Set(1, UnitId.TR_ZOMBIE, 1, game.Logic.map.GetPath(Arena.Road), entry);
            foreach (var moment in new[] { 0.3f, 0.4f })
            {
                game.Wait(moment);
                Assert.True(pointer.isVisible);
                AssertOnTheScreenAndOffTheHud(Area(pointer.Owner), $"the pointer to {x}");
            }
            pointer.Reset();
        }

        var arrow = game.Logic.m_warningSignalOffSc;
        arrow.Owner.Active = true;
        foreach (
            var beyond in new[] { new Vector2(-200, h + 200), new Vector2(w / 2f, h + 300), new(w + 200, h + 200) }
        )
        {
            arrow.Call(GroundUnder(beyond), UnitId.TR_BAT, 1);
            game.Wait(0.5f);
            Assert.Equal(WarningSignalOffScreen.WarningState.SHOWN, arrow.m_state);
            AssertOnTheScreenAndOffTheHud(Area(arrow.Owner), $"the arrow to {beyond}");
        }
    }

    private static Play Enter(int width, int height) =>
        Arena.Enter(Play.AtStep(25, new PlayOptions { WindowSize = new(width, height) }), "1-1", Arena.Endless());

    private static Rect Area(SceneObject part) =>
        ScreenEdges.AreaOf(part, HudCamera, static look => look.Enabled)
        ?? throw new InvalidOperationException($"{part.Name} shows nothing");

    private static void AssertOnTheScreenAndOffTheHud(Rect area, string what)
    {
        Assert.True(
            area.X > -Rounding
                && area.Y > -Rounding
                && area.Max.X < Screen.Width + Rounding
                && area.Max.Y < Screen.Height + Rounding,
            $"{what} {area} leaves the screen"
        );
        var hud = Hub.HudAreas(HudCamera);
        // The bar across the top, its counters, clock, stage and buttons.
        Assert.True(hud.Count >= 9, $"{hud.Count} parts of the HUD are shown");
        Assert.Contains(hud, part => part.Width >= Screen.Width && part.Y < Screen.Height - 50);
        foreach (var part in hud)
            Assert.True(ScreenEdges.Overlap(area, part) < Rounding, $"{what} {area} covers the HUD at {part}");
    }
}
