/*
 * Follows the game from launch through the logo to the title, then opens the title's dialogs in
 * turn. Each dialog is dismissed before the next, and the title is entered anew whenever the
 * profile or the graphics setting has changed.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>The logo, the title and its dialogs.</summary>
public sealed class TitleExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.Launch(studio.Options);
        Picture("logo", 1.3f);
        game.UntilScene(TitleScene.Name);
        Picture("descent", 0.9f);
        // Waits add up, so this is 2.9 seconds into the title scene.
        Picture("first-start", 2);

        Profiles.Create(14, lessons: false);
        game.GoTo(TitleScene.Name);
        Picture("screen", 6);
        Open("OptionsButton", "options");
        game.Tap("CloseButton");
        Open("CloudButton", "cloud");
        game.Tap("NoButton");
        game.Tap("ActiveSlot");
        // Kept from before the drag: the later tap is measured from where the card first lay, not
        // from where it slid.
        var card = game.Locate("Slot1");
        Picture("slots", 0.2f);
        game.Drag(card, card - new Vector2(140, 0));
        Picture("slot-uncovered", 0.5f);
        game.Tap(card + new Vector2(312, 0));
        Picture("delete", 1);

        ConfigData.HQGfx = true;
        game.GoTo(TitleScene.Name);
        Picture("high-quality", 3);

        void Open(string button, string name)
        {
            game.Tap(button);
            Picture(name, 1);
        }

        void Picture(string name, float after)
        {
            game.Wait(after);
            studio.Shot(game, name);
        }
    }
}
