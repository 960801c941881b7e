/*
 * Checks building towers in a battle: the menu, dragging a tower onto a spot, the queue of orders
 * waiting for gold, and the ring that shows a range. Most tests start with Drill.Begin, fix the
 * gold with StopIncomeAt or CommandPt so that orders wait or get paid on cue, and then step the
 * game. The rest use a battle's real buttons and fingers. Orders are read from the
 * GuildQueueManager, and their results from the spots and towers.
 */
using static Zarvok2.GuildTypes;

namespace Zarvok2.Tests;

public sealed class BuildingTests
{
    /// <summary>
    /// Looked up on each use, so a test that restarts the map does not hold on to an earlier
    /// manager.
    /// </summary>
    private static GuildQueueManager Queue => GuildQueueManager.Instance;

    /// <summary>
    /// The offered towers are a prefix of the price list: 9 stars give the first two, 10 the third
    /// and 20 the fourth.
    /// </summary>
    [Theory]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(20, 4)]
    public void TheMenuOffersTheTowersThatTheStarsHaveUnlocked(int stars, int offered)
    {
        var game = Arena.Enter(Play.AtStep(stars), "1-1", Arena.Endless());
        game.Tap("BuildButton");
        game.Wait(0.5f);
        string[] prices = ["Φ 80", "Φ 100", "Φ 120", "Φ 120"];
        Assert.Equal(prices[..offered], game.All<GuildButton2>().Select(button => button.priceText!.Text));

        game.Tap(new Vector2(300, 200));
        Assert.Empty(game.All<GuildButton2>());
    }

    [Fact]
    public void A_drag_that_outlasts_the_battle_does_not_wake_the_field_behind_the_results()
    {
        var game = Play.Battle("1-1");
        game.UntilBattleRuns();
        game.Tap("BuildButton");
        // The finger is still dragging a tower when the battle is won, and lifts only afterwards.
        game.Hold(game.Locate("SwordsmanButton"), Screen.Center);

        game.Win();
        game.Lift(Screen.Center);

        Assert.False(InteractionManager.Instance.stageCameraControl.Require<BoxCollider>().Enabled);
    }

    [Fact]
    public void OrdersWaitTheirTurnHoweverCheapAndATapCancelsOne()
    {
        var game = Drill.Begin();
        var (built, dear, cheap, cancelled) = (game.Raise(GUILD_SWORDMAN), game.Spots[1], game.Spots[2], game.Spots[3]);
        game.StopIncomeAt(90);
        game.Build(GUILD_KNIGHT, dear);
        game.Build(GUILD_ARCHER, cancelled);
        game.Build(GUILD_SWORDMAN, cheap);
        game.Upgrade(built);
        game.Wait(4);
        // The orders come to 400 and there is 90 to spend, so nothing is paid. The cheap order
        // must not overtake the dear one at the head.
        Assert.Equal((400, 90), (Queue.GoldQueued, game.Logic.CommandPt));
        Assert.Empty(cheap.defenders);
        // The first order's gauge shows how much of its price is at hand: 90 of 120 is 0.75.
        Assert.Equal(0.75f, Queue.GetQueue[0].queueTimer.cutOff);

        // Selecting a spot whose order is still waiting cancels the order, and the numbers of
        // those behind it move up.
        game.Select(cancelled);
        Assert.True(cancelled.IsBuildSpot());
        Assert.Equal(["1", "2", "3"], Queue.GetQueue.Select(order => order.queueTimer.m_levelTextMesh.Text));

        // The three orders left cost 300 together. With 299 the first two are built and the
        // upgrade stays one short; the next point pays for it and leaves 0.
        game.Logic.CommandPt = 299;
        game.Wait(4);
        Assert.Equal((1, 1, 1), (dear.defenders.Count, cheap.defenders.Count, built.level));
        game.Logic.CommandPt++;
        game.Step();
        Assert.Equal((2, 0), (built.level, game.Logic.CommandPt));
        Assert.Empty(Queue.GetQueue);
    }

    [Fact]
    public void AFullQueueRefusesOrdersAndAVanishedTowerLosesIts()
    {
        var game = Drill.Begin();
        var tower = game.Raise(GUILD_ARCHER);
        game.StopIncomeAt(0);
        // The upgrade below fills the only place, so the build order after it is refused and its
        // spot stays free.
        Queue.maxQueue = 1;
        game.Upgrade(tower);

        game.Build(GUILD_SWORDMAN, game.Spots[1]);
        Assert.True(game.Spots[1].IsBuildSpot());
        Assert.Equal(MockGuild.MOCKSTATE.STATE_QUEUED, game.The<MockGuild>().mockState);

        // The tower goes while its upgrade waits; the order must leave the queue without raising
        // the level.
        tower.Disband();
        game.Step(2);
        Assert.Empty(Queue.GetQueue);
        Assert.Equal(1, tower.level);
    }

    [Fact]
    public void AnOrderQueuedAfterARestartWithTheHudHiddenShowsItsIndicator()
    {
        var game = Drill.Begin();
        // The second attempt is the one that matters: it queues an order after a restart made
        // while the display was hidden.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // With no gold the order has to wait, which keeps its indicator alive to be checked.
            game.Logic.CommandPt = 0;
            game.Build(GUILD_ARCHER, game.Spots[0]);
            var indicator = Assert.Single(Queue.GetQueue).queueTimer;
            Assert.True(indicator.displayObj.ActiveInScene);

            game.Logic.PauseMap(showPauseMenu: false);
            Assert.False(indicator.displayObj.ActiveInScene);
            MapSceneCoreObject.instance.Restart();
            game.UntilBattleRuns();
        }
    }

    [Theory]
    [InlineData("away from the spot")]
    [InlineData("off the ground")]
    [InlineData("cancelled touch")]
    [InlineData("restart")]
    public void AnAbandonedDragBuildsNothing(string ending)
    {
        var game = Drill.Begin();
        var (spot, preview) = (game.Spots[0], game.The<MockGuild>());
        spot.Owner.Position = Vector3.Zero;
        // Aims 2 units beside the spot's centre, which is still near enough for the preview to
        // choose it.
        var finger = Camera.Main.WorldToScreen(new Vector3(0, 0, 2)).XY;
        game.Tap("BuildButton");
        game.Hold(game.Locate("SwordsmanButton"), finger);
        Assert.Same(spot, preview.m_selectedGuild);

        switch (ending)
        {
            case "cancelled touch":
                Input.Cancel(0, finger);
                break;
            case "restart":
                MapSceneCoreObject.instance.Restart();
                break;
            case "off the ground":
                // With the ground's collider off, the finger points at nothing. The move by one
                // pixel makes the drag look again.
                game.Logic.map.GetInChildren<BoxCollider>()!.Enabled = false;
                LetGoAt(finger + Vector2.One);
                break;
            default:
                LetGoAt(finger + new Vector2(0, 100));
                break;
        }
        game.Step(2);
        Assert.True(spot.IsBuildSpot());
        Assert.False(preview.selected);
        Assert.DoesNotContain(preview.mockGuilds, model => model.Active);

        // The step between move and lift lets the drag see the new point before the finger goes.
        void LetGoAt(Vector2 point)
        {
            Input.Move(0, point);
            game.Step();
            game.Lift(point);
        }
    }

    /// <summary>
    /// Vertices come in pairs, 60 steps to a turn, the even ones on the outer ellipse with radii 2
    /// and 4, the odd ones on the inner with 1 and 3. Vertex 31 belongs to step 15, a quarter turn,
    /// so it lies at (0, 3). The 180 row starts at 225 degrees: 2 cos 225 = -1.4142 and 4 sin 225 =
    /// -2.8284. At 270 the last vertices are unused and stay at zero.
    /// </summary>
    [Theory]
    [InlineData(360, 0, 2, 0)]
    [InlineData(360, 31, 0, 3)]
    [InlineData(360, 120, 2, 0)]
    [InlineData(180, 0, -1.4142f, -2.8284f)]
    [InlineData(270, 120, 0, 0)]
    public void TheRangeRingIsAWholeEllipseOrThreeQuartersOfOne(float degrees, int vertex, float x, float z)
    {
        var ring = Scenes.Spawn("Ring").Add(new Donut { m_rangeMat = Material.Unlit });
        ring.ChangeRadius(1, 3, 2, 4, degrees);
        var mesh = ring.Require<MeshRenderer>().Mesh!;
        Assert.InRange(Vector3.Distance(new(x, 0, z), mesh.Vertices[vertex].Position), 0, 1e-3f);
        // The sizes do not depend on the angle: 61 pairs make 122 vertices, and 61 x 6 = 366
        // indices. The 60 steps fill 360 of those; the last six stay 0 and form triangles without
        // area.
        Assert.Equal((122, 366), (mesh.Vertices.Count, mesh.Indices.Count));
        Assert.Equal([121, 120, 119, 0, 0, 0, 0, 0, 0], mesh.Indices[^9..]);
    }
}
