/*
 * Goes through the hall in one visit: the library, the evil book with its monster pages, then the
 * holy book with a locked page. Pictures of motion come from stepping a few frames after a tap or
 * a change of state, and Settle lets the motion finish before the next tap. ShowSpareParts comes
 * last, on a stage of its own, with the skills taken from the hall.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>The Hall of Knowledge early in the game: the library, the books in motion, and what is still locked.</summary>
public sealed class HallExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.AtStep(6, studio.Options);
        // The monsters are unlocked before the hall is entered. The zombie also gets level 2,
        // because its Level2 button is tapped below.
        foreach (string key in (string[])["skeleton", "zombie", "hellhound", "bat"])
            game.Data.UnlockEnemyInHok(key, 1);
        game.Data.UnlockEnemyInHok("zombie", 2);
        var hall = game.EnterHall();
        game.Wait(3);
        studio.Shot(game, "library");

        game.Tap("Evil Book");
        // Two frames catch the book on its way up; settling here would miss it.
        game.Step(2);
        studio.Shot(game, "book-rising");
        // Waits for the state itself rather than a set time, then gives it one frame to show.
        game.Until(() => hall.animationState == BookState.EvilOpening);
        game.Step(1);
        studio.Shot(game, "book-opening");
        game.Settle();
        game.WhileHolding("tocIcon_zombie", () => studio.Shot(game, "index"));
        game.Tap("tocIcon_zombie");
        game.Tap("Level2");
        game.WhileHolding("Gold_RIGHT", () => studio.Shot(game, "monster-stat"));
        game.WhileHolding("skill1", () => studio.Shot(game, "monster-skill"));
        // Called directly, so that the page can be caught three frames into its fade. The turn is
        // then finished by hand and settled before the next tap.
        hall.SetEnemyPage();
        game.Step(3);
        studio.Shot(game, "monster-fading");
        game.Wait(1);
        hall.FinishSpeedPageTurn();
        game.Settle();
        game.TapAndSettle("BackButton");

        game.TapAndSettle("Holy Book");
        studio.Shot(game, "summary-early");
        game.Tap("knight");
        game.Wait(0.65f);
        studio.Shot(game, "fast-turn");
        game.Settle();
        studio.Shot(game, "locked");
        game.Tap("PrevButton");
        // The tap alone does not mean that the page is moving yet, so the state is awaited first.
        game.Until(() => hall.animationState == BookState.Turning);
        game.Step(2);
        studio.Shot(game, "turning-back");

        game.Settle();
        // From here the page is put into a state by hand rather than by taps, so pictures of
        // normal play must come before this.
        hall.HideDefenderInfoPage();
        hall.nextButton.Add(new HallOfKnowledgeButton { page = HallOfKnowledgeButton.PageInfo.NEXT_PAGE }).Hide();
        studio.Shot(game, "stat-page-withheld");
        ShowSpareParts(studio, game, hall.skillDict.Values);
    }

    /// <summary>Every skill's icon, and the plain stat tooltip that no page uses.</summary>
    private static void ShowSpareParts(Studio studio, Play game, IEnumerable<HallOfKnowledge.SkillDescData> skills)
    {
        game.Stage(scene =>
        {
            var ui = scene.UiCamera("Ui", GameLayers.UI, 1).Owner;
            ui.Cover("Backdrop", "backdrop");
            var grid = ui.Child("Skills").Px(0, 74);
            // Each name hangs from its own icon, so the grid has only the icons to arrange.
            foreach (var skill in skills)
                grid.Picture("Icon", skill.skillName)
                    .Owner.Label("Name", skill.skillDisplayName, TextStyle.Caption, 106)
                    .Px(0, -44);
            grid.AsGrid(10, 113, 94);

            var health = ui.Counter("Info_HP", "health_icon", "285", 160);
            // The touch area is the parent of the counter's text, found by name. Touchable has to
            // come before the BoxCollider is asked for below.
            var area = health.Owner.Named("HealthText").Parent!.Px(0, -266).Touchable(160, 44);
            var window = ui.Sliced("Window", "panel_tooltip", 300, 60).Owner;
            window.Picture("Icon", "gold_icon", 40).Px(-116, 0);
            window.Label("Text", "", TextStyle.Light).Px(16, 0);
            ui.Add(new StatusInfo { infoWindow = window, infoColliders = [area.Require<BoxCollider>()] });
        });
        // The tooltip is called up at the counter's position, with no finger held on it.
        game.The<StatusInfo>().DisplayInfoAt(Scenes.Require("Info_HP").Position);
        studio.Shot(game, "skills");
    }
}
