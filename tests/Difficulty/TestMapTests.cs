/*
 * Tests the developer's proving ground, where monsters are summoned from a picker and probe
 * buttons show routes, cycle names and set guilds on fire. The tests enter the map from a profile
 * or from the title, act by taps and drags, and check the live monsters in game.Logic. The longest
 * one plays boss battles to the result screen and back, to show that a test battle leaves the
 * player's progress and the saving switch untouched.
 */
using Zarvok2.Content;

namespace Zarvok2.Tests;

public class TestMapTests
{
    /// <summary>
    /// Collects the rules that the plan breaks for the bosses' maps, so a failure prints the broken
    /// rules themselves.
    /// </summary>
    [Fact]
    public void The_plan_has_what_every_boss_takes_for_granted() =>
        Assert.Empty(BossDesign.All.SelectMany(boss => PlanRules.Broken(boss.Map, ProvingGround.Plan)));

    [Fact]
    public void Each_of_the_46_monsters_comes_when_picked_and_sets_off_on_a_route_that_fits_it()
    {
        var game = Play.AtStep(5).EnterTestMap();
        var icons = game.The<TestingMonsterTOC>().enemyIcons;
        Assert.Equal(46, icons.Length);
        foreach (var icon in icons)
        {
            Assert.NotEqual("avatar_unknown", icon.iconSprite.SpriteName);
            game.Summon(icon.monsterId);
            var monster = game.Alive<Attacker>()
                .Single(monster => monster.m_active && monster.MonsterKey == icon.monsterId);
            var route = game.Logic.map.GetPath(monster.CurrentPath);
            // Holds in both directions: flyers and VorlGuardian2 must be on an air path, and other
            // monsters must not be.
            Assert.Equal(monster is AttackerFlying or VorlGuardian2, route.type == Map.PathType.PATH_AIR);
            game.Until(() => monster.CurrentPathIdx > 8, 20, $"the {icon.monsterId} to set off");
            Assert.False(monster is Slime && monster.m_hunker);
            // Clears the field before the next icon, so that earlier monsters do not pile up
            // during the run.
            game.Logic.m_enemies.ForEach(enemy => enemy.Deactive());
        }
    }

    [Fact]
    public void The_probes_mark_a_route_and_burn_the_guilds_and_a_stray_press_summons_nothing()
    {
        var game = Play.AtStep(5).EnterTestMap();
        var map = game.The<TestingUnitMap>();
        // A point within the picker that has no icon under it, used for the stray press and as the
        // end of the drag.
        var blank = game.Locate("MonsterPicker") + new Vector2(200, -100);
        game.Tap(blank);
        game.Tap("RouteButton");
        Assert.Empty(map.m_spawnerList);

        // The finger leaves the last icon for the empty cells beside it.
        game.Drag(game.Locate("tocIcon_" + game.The<TestingMonsterTOC>().enemyIcons[^1].monsterId), blank);
        game.Tap("PickerToggle");
        game.Tap("RouteButton");
        // The second press must add neither a second enemy nor a second set of markers: there is
        // still one enemy, and as many markers as its route's LastIndex.
        game.Tap("RouteButton");
        var route = map.GetPath(Assert.Single(game.Logic.m_enemies).path);
        Assert.Equal(route.LastIndex, map.Owner.Children.Count(child => child.Tag == TestingUnitMap.MarkerTag));
        game.Wait(0.3f);
        Assert.Null(Sight.Reach(game.The<TestMonsterSelector>().Require<UIItem>()));

        game.Tap("PrevName");
        Assert.Equal("zombie", map.enemyNameText.Text);
        game.Tap("NextName");
        Assert.Equal("alligator", map.enemyNameText.Text);

        // Raising the guild below costs command points, so the map has to grant plenty.
        Assert.True(game.Logic.CommandPt >= 100000);
        game.Raise(GuildTypes.GUILD_KNIGHT, spot: 4);
        game.Until(() => game.Alive<Hero>().Count > 0);
        game.Tap("IgniteButton");
        // The fire takes hold of the guild's knight but not of the hero, who is also on the field.
        Assert.IsType<Ignited>(game.The<Knight>().debuff);
        Assert.Null(game.The<Hero>().debuff);
    }

    [Fact]
    public void The_picker_and_the_probes_hold_to_the_bottom_corners_as_the_window_changes_shape_and_still_summon()
    {
        var game = Play.AtStep(5).EnterTestMap();
        var icons = game.The<TestingMonsterTOC>().enemyIcons;
        foreach (var (size, icon) in new[] { ((1136, 852), icons[0]), ((1517, 640), icons[1]) })
        {
            // Measured anew before each resize, so the second round compares with the window left
            // by the first, not with the starting size.
            var (picker, probes, width) = (game.Locate("MonsterPicker"), game.Locate("Probes"), Screen.Width);
            Screen.Resize(size);
            game.Step(1);
            // Places count from the bottom left, so the picker stays put and the probes move with the right edge.
            var moved = new Vector2(Screen.Width - width, 0);
            Assert.Equal(Vector2.Round(picker), Vector2.Round(game.Locate("MonsterPicker")));
            Assert.Equal(Vector2.Round(probes + moved), Vector2.Round(game.Locate("Probes")));
            game.Summon(icon.monsterId);
            Assert.Contains(game.Alive<Attacker>(), monster => monster.MonsterKey == icon.monsterId);
        }
    }

    /// <summary>
    /// Tauren runs with and without a profile because the way out differs: to the world map with
    /// one, to the main menu without.
    /// </summary>
    [Theory]
    [InlineData("tauren", true)]
    [InlineData("tauren", false)]
    [InlineData("wyvern", true)]
    [InlineData("twoHeadDragon", true)]
    [InlineData("dragon", true)]
    [InlineData("vorlGuardian", true)]
    public void A_monster_that_ends_the_battle_runs_its_whole_script_and_leaves_the_profile_alone(
        string kind,
        bool hasProfile
    )
    {
        PlayOptions options = new() { DeveloperMode = true };
        var game = (hasProfile ? Play.AtStep(5, options) : Play.Boot(options)).OpenTitle();
        var before = Progress();
        game.Tap("UnitTestButton");
        game.OpenPicker();
        game.Summon(kind);
        game.UntilResult(seconds: 900);
        // The condition also acts: each poll taps the back button if it can be tapped, or else
        // taps the result screen onwards, until the expected scene is reached.
        game.Until(() =>
        {
            if (game.CanTap("BackToMapButton"))
                game.Tap("BackToMapButton");
            else
                game.TapWhen(ResultScreenManager.SCREEN_STATE);
            return game.Scene == (hasProfile ? WorldMap.SceneName : "MainMenu");
        });
        // Leaves time for a late save to show up before progress is compared.
        game.Wait(3);
        Assert.Equal(before, Progress());
        Assert.True(game.Data.bAllowSaveDataWriteToFile);

        // Without a profile the save parts are null, and the comparison then requires that none
        // has been created.
        object Progress() =>
            (SaveFiles.Read(1)?.PlayCount, game.Data.m_curSaveData?.HallOfKnowledgeHistory.Count, game.Data.ActiveSlot);
    }
}
