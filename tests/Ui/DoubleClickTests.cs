/*
 * Double-clicks one control of each kind and checks that both clicks arrive and leave the right
 * state behind. Ready builds the scene for a control and returns the game, the point to click and
 * a check to run afterwards. The test finds the item under that point, counts its Click events
 * through the double click and then runs the check. The count is needed beside the check, since
 * two flips of a toggle look the same as none.
 */
using static Zarvok2.GuildTypes;

namespace Zarvok2.Tests;

/// <summary>Both clicks of a double click, as the window reports it, count on a control that stays under the pointer.</summary>
public class DoubleClickTests
{
    public enum Control
    {
        PageArrow,
        Toggle,
        Slider,
        TowerMenu,
        LessonPage,
    }

    [Theory]
    [InlineData(Control.PageArrow)]
    [InlineData(Control.Toggle)]
    [InlineData(Control.Slider)]
    [InlineData(Control.TowerMenu)]
    [InlineData(Control.LessonPage)]
    public void BothClicksCountOnAControlThatStays(Control control)
    {
        var (game, point, check) = Ready(control);
        // Looked up once, before the clicks, so both must reach this same item to be counted.
        var item = UIInput.ItemAt(point)!;
        var clicks = 0;
        item.Click += _ => clicks++;

        game.DoubleClick(point);
        Assert.Equal(2, clicks);
        check();
    }

    /// <summary>
    /// The check is a closure over the objects of its own case, so values such as the toggle's
    /// first state have to be read here, before the clicks.
    /// </summary>
    private static (Play Game, Vector2 Point, Action Check) Ready(Control control)
    {
        switch (control)
        {
            case Control.PageArrow:
            {
                var game = Play.AtStep(20);
                var hall = game.EnterHall();
                game.TapAndSettle("Holy Book");
                // Each click turns one page, so a lost second click would leave pageID short of 2.
                return (game, game.Locate("NextButton"), () => Assert.Equal(2, hall.pageID));
            }
            case Control.Toggle:
            {
                var game = Play.Boot().OpenTitle();
                game.Tap("OptionsButton");
                var graphics = game.The<MainMenuOptions>().gfxToggle;
                var was = graphics.IsOn;
                // Two flips bring the toggle back to where it was.
                return (game, game.Locate("GraphicsToggle"), () => Assert.Equal(was, graphics.IsOn));
            }
            case Control.Slider:
            {
                var game = Play.Boot().OpenTitle();
                game.Tap("OptionsButton");
                var music = game.The<MainMenuOptions>().musicSlider;
                // Starts far from the middle, so that the 0.5 expected after clicking the slider's
                // centre must come from the clicks.
                music.Value = 0.1f;
                return (game, game.Locate("MusicSlider"), () => Assert.Equal(0.5f, music.Value, 0.02f));
            }
            // The press on a tower opens its menu about the finger, and the second opens it again.
            case Control.TowerMenu:
            {
                var game = Drill.Begin();
                var tower = game.Raise(GUILD_SWORDMAN);
                // Moves the tower under the screen's centre, which is the point clicked.
                tower.Owner.Position = Drill.GroundUnder(Screen.Center);
                var menu = UpgradeUI2.Instance;
                return (game, Screen.Center, () => Assert.True(menu.Owner.Active && menu.selectedGuild == tower));
            }
            default:
            {
                // Two pages to read: both presses reach the lesson, and the second, before the next page's words are
                // in, turns nothing.
                var game = Play.AtStep(0, new() { Lessons = true });
                Scenes.LoadAdditive("Tutorial");
                game.Step();
                var lesson = TutorialManager.Instance!;
                const string Page =
                    "<dialog id='Introduction_1' position='0,0'/><wait event='dialog_opened'/><wait event='screen_tap'/>";
                const string Reading = $"<action command='enable_tutorial_input'/>{Page}{Page}";
                lesson.tutorialXml = $"<Tutorials><Tutorial id='Reading'>{Reading}</Tutorial></Tutorials>";
                lesson.InitTutorial("Reading");
                lesson.StartTutorial();
                // Lets the first page finish opening, so that the lesson rests at the screen_tap
                // wait, index 3, when the first press comes.
                game.Wait(1);
                // The first press passes index 3, shows the second dialog at 4 and rests at 5,
                // waiting for dialog_opened. The second press does not match that wait, so the
                // index stays at 5.
                return (game, Screen.Center, () => Assert.Equal(5, lesson.tutorialIndex));
            }
        }
    }
}
