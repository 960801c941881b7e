/*
 * Drives the designer's difficulty menu as a player would, by taps and drags on a game started in
 * developer mode, and checks both the screen and the model behind it. OpenMenu brings up the
 * status page, from which some tests go on to the curve tweaker. Edits reach the live
 * DifficultyProgression or only the graph, depending on the button, so the tests compare the
 * screen, Model and the file that Saved reads back.
 */
using static Zarvok2.DefenderId;

namespace Zarvok2.Tests;

public class DesignerMenuTests
{
    private static readonly PlayOptions Developer = new() { DeveloperMode = true };

    private static DifficultyProgression Model => DifficultyProgression.instance;

    [Fact]
    public void Without_developer_mode_no_screen_leads_to_a_tool()
    {
        var game = Play.AtStep(3).OpenTitle();
        // Neither button may be open to a tap, so one of them is enough to fail.
        Assert.False(game.CanTap("StageJumperButton") || game.CanTap("UnitTestButton"));
        Assert.Empty(game.OpenMap().All<DifficultyMenu>());
        game.EnterBattle("1-1").UntilBattleRuns();
        Assert.Empty(game.All<DifficultyMenu>());
        Assert.False(game.CanTap("DesignerButton"));
    }

    [Fact]
    public void The_menu_pages_through_the_steps_and_drops_what_was_not_saved()
    {
        var game = OpenMenu(step: 0);
        Assert.True(game.Shows("Queue : 2") && game.Shows("Stage 1-2"));
        Assert.False(game.HasTheMap);
        game.Tap("PrevStep");
        // The first tap already reaches the first step; the second must stay there.
        game.Tap("PrevStep");
        Assert.True(game.Shows("Queue : 1") && game.Shows("Stage 1-1"));

        var hero = Row(game, DEF_HERO);
        var dps = DifficultyProgression.Rating(game.Data.GetHeroData(), Buff.ATTACK);
        // The left text is the hero's present rating and the right one the curve's target. "Queue
        // : 1" counts from one, the curve from zero.
        Assert.Equal(($"{dps:F2}", $"{Curve(Buff.ATTACK)[0]:F2}"), (hero.buffValue[0].Text, hero.buffRefValue[0].Text));
        Assert.Equal(
            [3, 4, 3, 3, 2],
            game.All<UnitStatusDisplay>().Select(row => row.buffPic.Count(icon => icon.Owner.Active))
        );
        hero.SetBuff(0, Buff.ATTACK, 9.996f, 10);
        hero.SetBuff(1, Buff.MAX_HP, 9.99f, 10);
        // At two decimals 9.996 reads 10.00 and stays white, while 9.99 is visibly short of 10 and
        // turns red.
        Assert.Equal((Color.White, Color.Red), (hero.buffValue[0].Color, hero.buffValue[1].Color));

        game.Tap("Knight/Mandatory");
        game.Tap("Knight/Key");
        Assert.True(Row(game, DEF_KNIGHT).isKeyUnit);
        game.Tap("NextStep");
        // The mark belongs to one step: the next page lacks it, and paging back finds it again.
        Assert.False(Row(game, DEF_KNIGHT).isKeyUnit);
        game.Tap("PrevStep");
        Assert.True(Row(game, DEF_KNIGHT).isKeyUnit);

        game.Tap("ExitButton");
        game.Tap("DesignerButton");
        // The menu opens one step past the page where the knight was marked.
        game.Tap("PrevStep");
        Assert.False(Row(game, DEF_KNIGHT).isKeyUnit);
        Assert.False(File.Exists(Zarvok2.difficultyFilepath_dev));
    }

    [Fact]
    public void Copying_and_saving_take_the_page_as_it_stands()
    {
        var game = OpenMenu(step: 30);
        Array.ForEach(game.The<DifficultyStatus>().unitStatuses, row => row.isKeyUnit = true);
        // Kept as a number from before the copy, to show later that the archer's curve was left
        // alone.
        var archer = Curve(Buff.ATTACK, DEF_ARCHER)[30];
        game.Tap("Artillery/Mandatory");
        game.Tap("CopyButton");

        // CopyButton has already written the file, as SaveButton is not tapped until later. Though
        // every row was flagged, only units 4, 0 and 1 are saved.
        Assert.Equal([4, 0, 1], Saved().keyUnits[30]);
        Assert.Equal(
            DifficultyProgression.Rating(game.Data.GetUnitData(4), Buff.ATTACK),
            Curve(Buff.ATTACK, DEF_ARTI)[30]
        );
        Assert.Equal(archer, Curve(Buff.ATTACK, DEF_ARCHER)[30]);
        Assert.Empty(Model.GetLackingBuff(30)!);

        game.PanToCard();
        var status = game.The<DifficultyStatus>();
        Assert.Equal(-4, status.scroll, 0.01f);
        // Brings the suggestion to off, whichever way the page opened, because an item that is not
        // suggested must not become mandatory.
        if (status.specialEquip.suggestSpecialEq)
            game.Tap("SuggestItem");
        game.Tap("MandatoryItem");
        Assert.False(status.mandatoryItemToggle.IsOn);

        game.Tap("NextItem");
        game.Tap("SuggestItem");
        game.Tap("MandatoryItem");
        game.Tap("SaveButton");
        Assert.Equal(status.specialEquip.itemName.Text, Saved().SuggestedItem(30));
        // Step 30 was marked just now; 23 is in the list without any tap here.
        Assert.Equal([23, 30], Saved().queueWithMandatoryItems);

        // A name that the catalogue lacks survives while the suggestion stays on.
        Model.suggestedEquipment[31] = "Lost Blade";
        game.Tap("NextStep");
        game.Tap("SaveButton");
        Assert.Equal("Lost Blade", Saved().SuggestedItem(31));
    }

    [Theory]
    [InlineData(1136, 852, -4)]
    [InlineData(1517, 640, 0)]
    [InlineData(1536, 640, 0)]
    public void The_status_page_shows_each_panel_whole_at_one_end_of_its_pan(int width, int height, float pan)
    {
        var game = OpenMenu(step: 30);
        Screen.Resize((width, height));
        // Gives the page time to lay itself out for the new size before it is measured.
        game.Step(2);
        var status = game.The<DifficultyStatus>();
        // A limit of 0 means no pan at all: the wide screens must show both the classes and the
        // card at once.
        Assert.Equal(pan, status.MIN_PAN_X, 0.01f);
        Assert.True(Within(game, "Classes/Rows"), "the classes at the start of the pan");

        game.PanToCard();
        Assert.Equal(pan, status.scroll, 0.01f);
        Assert.True(Within(game, "Card"), "the card at the end of the pan");

        // Back on the reference screen the page pans again, and a pan past its new end springs back inside.
        Screen.Resize((1136, 640));
        game.Step(2);
        game.PanToCard();
        Assert.Equal(-4, status.scroll, 0.01f);
        Assert.True(Within(game, "Card"));

        static bool Within(Play game, string name)
        {
            var panels = Scenes.Require(name).GetAllInChildren<SlicedSprite>();
            return panels.All(panel =>
            {
                var (min, max) = (ToScreen(panel.Bounds.Min), ToScreen(panel.Bounds.Max));
                return min.X >= 0 && max.X <= Screen.Width && min.Y >= 0 && max.Y <= Screen.Height;
            });
        }

        // The world's origin falls on the middle of the screen, and one unit covers PixelsPerUnit
        // pixels.
        static Vector2 ToScreen(Vector3 point) => Screen.Center + point.XY * Screen.PixelsPerUnit;
    }

    [Fact]
    public void A_dragged_and_saved_curve_colours_the_banners_and_loads_as_the_shipped_model()
    {
        var game = OpenMenu(step: 1);
        var banner = game.Banner("Marshland");
        Assert.Equal(Zarvok2.BannerColor_Green, banner.banner.Color);
        game.OpenTweaker();
        game.Tap("NextStat");
        // ToList copies the curve; without it the later comparison would hold the model's list
        // against itself.
        var (graph, before) = (game.The<DifficultyGraph>(), Curve(Buff.MAX_HP).ToList());

        var top = game.NodeOf(1) with { Y = 630 };
        // Held without lifting, so that the labels can be read in the middle of the drag.
        game.Hold(game.NodeOf(1), top);
        Assert.True(game.Shows("Stage 1-2") && game.Shows($"{graph.editNodeValue:F2}"));
        game.Lift(top);
        Assert.Equal(graph.yAxisRange.Y, graph.values![1], graph.roundRange * 0.001f);
        // A curve may not fall, so the 95 nodes after the first are lifted with node 1, which now
        // stands at the top.
        Assert.Equal([before[0], .. Enumerable.Repeat(graph.values[1], 95)], graph.values);
        // The drag changes only the graph's own values; the model waits for the save.
        Assert.Equal(before, Curve(Buff.MAX_HP));

        game.Drag(game.NodeOf(4), game.NodeOf(4) - new Vector2(0, 250));
        // Lowering node 4 pulls nodes 1 to 3 down with it, again so that the curve does not fall.
        Assert.Equal([graph.values[4]], graph.values[1..5].Distinct());
        // 250 pixels are half the axis: on a range of 10 to 20, node 4 would go from 20 to 15.
        Assert.Equal((graph.yAxisRange.X + graph.yAxisRange.Y) / 2, graph.values[4], graph.roundRange * 0.001f);
        game.Tap("SaveCurveButton");
        game.Tap("BackButton");
        game.UntilText($"{graph.values[1]:F2}");
        game.Wait(0.5f);
        game.Tap("ExitButton");
        Assert.True(game.HasTheMap);
        // The same banner was green before the curve was raised, so leaving the menu must recolour
        // it.
        Assert.Equal(Zarvok2.BannerColor_Red, banner.banner.Color);

        Assert.Equal(graph.values, Saved().GetProgression(DEF_HERO, Buff.MAX_HP)!.growth);
    }

    [Fact]
    public void Every_curve_is_drawn_node_by_node_and_the_graph_pans_to_the_last_step()
    {
        var game = OpenMenu(step: 1);
        game.OpenTweaker();
        var (tweaker, graph) = (game.The<DifficultyMeasurementTweaker>(), game.The<DifficultyGraph>());
        // PrevClass steps backwards and wraps from the first class to the last, hence the reversed
        // order, which ends on the first class.
        foreach (var (unit, curves) in Model.buff.Reverse())
        {
            game.Tap("PrevClass");
            Assert.Equal(unit, tweaker.unitType);
            foreach (var curve in curves)
            {
                Assert.Equal(curve.growth, graph.values);
                Assert.Equal(curve.growth.Count, graph.nodesRoot!.Children.Count);
                // One tap for each curve, so the last tap wraps back to the first stat.
                game.Tap("NextStat");
            }
            Assert.Equal(0, tweaker.buffIdx);
        }

        Model.buff[DEF_HERO].Add(new(Buff.ATK_SPEED) { growth = [2] });
        // The slice is a copy, so the conversion cannot change the expected numbers.
        var attack = Curve(Buff.ATTACK)[..2];
        game.Tap("ConvertButton");
        // Converting multiplies attack by attack speed and sets the speed to 1. An attack of 5 at
        // speed 2 becomes 10; the second step has no speed value and keeps its attack.
        Assert.Equal([attack[0] * 2, attack[1]], graph.values![..2]);
        Assert.Equal([1], Saved().GetProgression(DEF_HERO, Buff.ATK_SPEED)!.growth);

        // More dragging than the curve is long, so the pan is pushed against its end and then
        // given a second to settle.
        for (var drag = 0; drag < 6; drag++)
            game.Drag(new Vector2(1000, 20), new Vector2(200, 20));
        game.Wait(1);
        Assert.Equal(988, game.NodeOf(95).X, 1f);

        // A wider screen shows more steps, and the pan still ends on the last one as far from the right edge.
        Screen.Resize((1517, 640));
        for (var drag = 0; drag < 2; drag++)
            game.Drag(new Vector2(1000, 20), new Vector2(200, 20));
        game.Wait(1);
        // Node 95 stays 148 pixels from the right edge: 1136 - 988 before, 1517 - 1369 now.
        Assert.Equal(1517 - 1136 + 988, game.NodeOf(95).X, 1f);
        Screen.Resize((1136, 640));
        game.Step(2);

        graph.SetYAxis(7, 7);
        // An empty range is widened by one, to 7 and 8. Then 2.5 units up is half the axis, 7.5,
        // and the surplus 0.0004 is rounded away.
        Assert.Equal((new Vector2(7, 8), 7.5f), (graph.yAxisRange, graph.axisToValue(graph.axisBaseY + 2.5004f)));
    }

    [Fact]
    public void A_curve_that_leaves_its_stats_range_is_drawn_past_the_axis_which_keeps_that_range()
    {
        var game = OpenMenu(step: 1);
        game.OpenTweaker();
        game.Tap("NextStat");
        var (tweaker, graph) = (game.The<DifficultyMeasurementTweaker>(), game.The<DifficultyGraph>());
        var range = game.Data.GetGameDataConst().MinMax(DEF_HERO, Buff.MAX_HP);
        // One whole range above the top: for 10 to 30 this gives 50, which is drawn two axis
        // heights above the base.
        Curve(Buff.MAX_HP)[1] = 2 * range.Y - range.X;

        // The model was changed behind the tweaker's back, so the graph has to be told to redraw.
        tweaker.UpdateGraph();

        Assert.Equal(range, graph.yAxisRange);
        Assert.Equal(2 * graph.axisHeight, graph.nodesRoot!.Children[1].LocalPosition.Y - graph.axisBaseY, 1e-3f);
    }

    [Fact]
    public void In_a_battle_the_menu_opens_at_the_maps_next_step_or_else_at_the_last()
    {
        var game = Play.AtStep(96, Developer);
        // Map 3 still has a step after battle 3-2, while 20-1 falls back to the last of the 96.
        foreach (var (battle, opensAt) in new[] { ("3-2", "Stage 3-5"), ("20-1", "Queue : 96") })
        {
            game.EnterBattle(battle).UntilBattleRuns();
            game.Tap("DesignerButton");
            Assert.True(game.Shows(opensAt));
            game.Tap("ExitButton");
            game.Tap("PauseButton");
            game.Tap("LeaveButton");
            // The next battle can be entered only from the map, so each round waits for it.
            game.UntilScene(WorldMap.SceneName);
        }
    }

    private static Play OpenMenu(int step)
    {
        var game = Play.AtStep(step, Developer).OpenMap();
        game.Tap("DesignerButton");
        return game;
    }

    /// <summary>
    /// The rows stand in the order of the DefenderId numbers.
    /// </summary>
    private static UnitStatusDisplay Row(Play game, DefenderId unit) =>
        game.The<DifficultyStatus>().unitStatuses[(int)unit];

    /// <summary>
    /// Returns the model's own list, not a copy: writing to it changes the model, and a test that
    /// compares before and after must copy it first.
    /// </summary>
    private static List<float> Curve(Buff stat, DefenderId unit = DEF_HERO) => Model.GetProgression(unit, stat)!.growth;

    /// <summary>The designer's file, loaded as if it had been copied into the assets.</summary>
    private static DifficultyProgression Saved()
    {
        // The file is read when the asset is loaded, so each call sees the latest save. It must
        // exist by then, or the load fails.
        Assets.Register("MMR/Difficulty", () => File.ReadAllText(Zarvok2.difficultyFilepath_dev));
        var model = new DifficultyProgression();
        Assert.True(model.Load());
        return model;
    }
}
