/*
 * Checks the Evil Book: which monsters and levels can be studied, the numbers and skills shown,
 * the moving index and the loading of the skill catalogue. OpenEvilBook enters the Hall and opens
 * the book, after which tests tap index icons or call LoadEnemy directly. What can be seen depends
 * on the monsters met, so the tests first fight a battle, mark all monsters as met or switch on
 * unlockAll.
 */
namespace Zarvok2.Tests;

public class MonsterBookTests
{
    [Fact]
    public void AMonsterMetInBattleCanBeStudiedAtTheLevelsMetAndNoOther()
    {
        var game = Arena.Enter(
            Play.AtStep(20),
            "1-1",
            Arena.Wave("hellhound"),
            Arena.Wave("hellhound", level: 2),
            Arena.Endless()
        );
        // Both hounds must be alive before the second is read, since its live values are the
        // expected ones.
        game.Until(() => game.Alive<Attacker>().Count() == 2);
        var hound = game.Alive<Attacker>().Single(monster => monster.level == 2);
        // In the order of the labels read further down; the gold comes last, where the tooltip
        // check picks it up again.
        string[] fought =
        [
            $"{hound.maxhealth}",
            $"{hound.attack}",
            $"{hound.armor}",
            $"{hound.atkSpd}",
            $"{hound.walkSpd / Unit.PIXEL:0}",
            $"{hound.goldPtValue}",
        ];
        var hall = OpenEvilBook(game);

        // Not met in the battle, so it gets the placeholder and no model.
        game.Tap("tocIcon_zombie");
        Assert.Null(hall.enemyBody);
        var unmet = Scenes.Require<Sprite>("Unmet");
        Assert.True(unmet.Enabled);
        game.WhileHolding("tocIcon_hellhound", () => Assert.True(game.Shows("VORL HOUND")));
        game.Tap("tocIcon_hellhound");
        // Portraits are cut out, so the stand-in would show through.
        Assert.False(unmet.Enabled);
        game.Tap("Level2");
        // Level 3 was not met, so this tap must change nothing: the numbers below are still
        // compared with the hound of level 2.
        game.Tap("Level3");
        Assert.Equal(
            ["I", "II", "?", "?", "?"],
            game.All<HallOfKnowledgeLevelBtn>().Select(button => button.levelText.Text)
        );
        string[] stats = ["Health", "Attack", "Defend", "Attack Speed", "Movement Speed", "Gold"];
        Assert.Equal(fought, stats.Select(stat => Scenes.Require<TextMesh>($"{stat}_RIGHT").Text));

        // Pressed on one stat and slid to another, so the tooltip has to follow the finger.
        game.Hold(game.Locate("Health_RIGHT"), game.Locate("Gold_RIGHT"));
        Assert.True(game.Shows($"Worth {fought[^1]} gold coins"));
        game.Lift(Vector2.Zero);
        game.WhileHolding("skill1", () => Assert.True(game.Shows("Swift")));
        var grip = game.Locate("Stage");
        game.Swipe(grip, grip + new Vector2(60, 0));
        // The model keeps turning after the swipe. Within a second its angle must fall by at least
        // 5 degrees more, yet stay above 1.
        float released = hall.enemyBody!.EulerAngles.Y;
        game.Wait(1);
        Assert.InRange(hall.enemyBody.EulerAngles.Y, 1, released - 5);

        game.TapAndSettle("BackButton");
        game.TapAndSettle("Evil Book");
        // A reopened book starts afresh, with no monster, level button or model left from before.
        Assert.False(game.Shows("VORL HOUND") || game.CanTap("Level1") || game.All<Attacker>().Count > 0);
    }

    [Fact]
    public void EveryMonsterHasAPageAtEveryLevelWithItsPortraitNumbersAndTrueSkills()
    {
        var game = Play.AtStep(95);
        game.MeetAllMonsters();
        var hall = OpenEvilBook(game);
        Assert.Equal(46, HallOfKnowledge.enemyList.Length);
        Assert.DoesNotContain(hall.skillDict.Keys, skill => !Sprites.Has(skill));
        // Compares both ways: a skill that no monster has fails here, and so does one that a
        // monster has but the catalogue lacks.
        Assert.Equal(
            hall.skillDict.Keys.Order(),
            hall.unitSkillDict.Values.SelectMany(skills => skills).Distinct().Order()
        );

        foreach (string key in HallOfKnowledge.enemyList)
        {
            game.Tap($"tocIcon_{key}");
            int buttons = game.All<HallOfKnowledgeLevelBtn>().Count;
            // Bosses have a single level and so no buttons; the others have one button for each
            // level.
            Assert.Equal(HallOfKnowledge.BOSS_LIST.Contains(key) ? 0 : HallOfKnowledge.MaxLevelOf(key), buttons);
            // The lower bound of 1 lets a boss be checked as well. Tapping the icon already shows
            // level 1, so buttons are pressed only from 2 on.
            for (int level = 1; level <= Math.Max(buttons, 1); level++)
            {
                if (level > 1)
                    game.Tap($"Level{level}");
                Assert.Equal((key, level), (hall.enemyData.monsterName, hall.enemyData.level));
                Assert.StartsWith($"avatar_{key}", hall.enemyStatusInfo.avatar.iconSprite.SpriteName);
            }

            var (skills, data) = (hall.unitSkillDict[key], hall.enemyData);
            Assert.InRange(skills.Count, 1, HallOfKnowledge.SkillSlots);
            // Flying must match in both directions. The key stands on both sides only to name the
            // monster in a failure.
            Assert.Equal((key, data.isFlying), (key, skills.Contains("skill_flying")));
            // These three go one way only: a monster called swift must have a walkspeed of at
            // least 40, but a fast one need not be called swift.
            Assert.False(skills.Contains("skill_swift") && data.walkspeed < 40, $"{key} is not swift");
            Assert.False(skills.Contains("skill_plodding") && data.walkspeed > 22, $"{key} does not plod");
            Assert.False(skills.Contains("skill_armoured") && data.armor == 0, $"{key} has no armour");
        }
    }

    [Fact]
    public void TheIndexIsAlphabeticalAndMakesWayForTheFinger()
    {
        var game = Play.AtStep(6);
        // Set as soon as the Hall has loaded, before the book opens, because this profile has met
        // too few monsters to fill the index.
        Scenes.SceneLoaded += _ => Scenes.Find<HallOfKnowledge>()?.unlockAll = true;
        var hall = OpenEvilBook(game);
        var index = hall.monsterTableOfContent;
        var icons = index.enemyIcons;
        // The first three cells and the last of the 46. The order is not that of the ids:
        // hellKnightMntd stands last, while iceGolem has cell 7.
        Assert.Equal(
            ["alphawolf", "armamon", "dragon", "hellKnightMntd"],
            ((int[])[0, 1, 2, 45]).Select(cell => icons[cell].monsterId)
        );

        // With the finger near the top left, the first two icons give way, while the one in cell 3
        // stays where it belongs.
        index.SyncIcons(-4, 1);
        Assert.Equal(1.2625f, icons[0].GetPos().Y, 0.001f);
        Assert.Equal(-3.404f, icons[1].GetPos().X, 0.001f);
        Assert.Equal(index.CellPosition(3), icons[3].GetPos());

        game.Drag(game.Locate("tocIcon_iceGolem"), new Vector2(700, 420));
        Assert.Equal("iceGolem", hall.displayedMonsterId);
        // Once the drag is over, the icon must be back in its own cell.
        Assert.Equal(index.CellPosition(7), icons[7].GetPos());
    }

    [Fact]
    public void TheArmamonStandsAndRollsByTurns()
    {
        var game = Play.AtStep(6);
        var hall = OpenEvilBook(game);
        hall.LoadEnemy("armamon", 0);
        var player = hall.enemyBody!.Require<VertexPlayer>();

        // The waits add up: still at 2.8 seconds, rolling at 6.8 and changing back at 8.3.
        // Altering one shifts the checks after it.
        game.Wait(2.8f);
        Assert.False(player.IsPlaying);
        game.Wait(4);
        Assert.True(player.IsPlayingClip("Rolling"));
        game.Wait(1.5f);
        Assert.Equal("ToMonster", player.CurrentName);
    }

    [Fact]
    public void MalformedEntriesOfTheSkillCatalogueAreLoggedAndSkipped()
    {
        var game = Play.AtStep(6);
        var hall = OpenEvilBook(game);
        hall.skillXmlText = """
            <!-- before the root -->
            <skills>
              <skill name="nameless_heading">Lost</skill>
              <skill name="skill_bomb" display="First">Kept</skill>
              <skill name="skill_bomb" display="Second">Lost</skill>
              <unit><skill>skill_bomb</skill></unit>
              <unit name="zombie"><skill/><skill>skill_bomb</skill><skill>unpainted</skill></unit>
            </skills>
            """;
        hall.LoadSkillXML();
        // Loaded after the catalogue, so that the zombie's icons come from the text above.
        hall.LoadEnemy("zombie", 1);

        // One bad entry must not cost the others. Of the two entries for skill_bomb the first is
        // kept, as the tooltip below shows.
        Assert.Equal(3, Journal.Lines.Count(line => line.Contains("Skipped a malformed")));
        Assert.True(Journal.Mentions("SKILL (unpainted) FOR UNIT zombie HAS NO ICON!"));
        game.WhileHolding("skill1", () => Assert.True(game.Shows("First") && game.Shows("Kept")));
        // Two icons, 0.05 apart and centred on zero: the entry that was dropped from the zombie's
        // three leaves no gap.
        Assert.Equal(
            [-0.025f, 0.025f],
            hall.enemySkillIconSlot.Children.Where(icon => icon.Active).Select(icon => icon.LocalPosition.X)
        );

        // Cut off in the middle of a tag, so nothing can be parsed. That must end in a line of the
        // journal, as an exception would fail the test.
        hall.skillXmlText = "<skills><skill";
        hall.LoadSkillXML();
        Assert.True(Journal.Mentions("Cannot read the skill catalogue"));
    }

    private static HallOfKnowledge OpenEvilBook(Play game)
    {
        var hall = game.EnterHall();
        game.TapAndSettle("Evil Book");
        return hall;
    }
}
