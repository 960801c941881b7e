using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>The screens and widgets that nothing opens, each over the scene that it was made for.</summary>
public sealed class OlderExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.AtStep(5, studio.Options).OpenMap();
        game.Over(screen =>
        {
            OlderWidgets.UnlockNotice(screen.Child("Left").Px(-220, 90), game.Map, "knight");
            OlderWidgets.UnlockNotice(screen.Child("Right").Px(220, 90), game.Map, "artillery");
            // Over the pond by the first city, which the opening view leaves free of labels at every shape.
            return OlderWidgets.Hint(screen, "Drag to look around").Px(20, -30);
        });
        Shoot("widgets");
        game.ShowOlderNotice(map: 1, difficulty: 3);
        Shoot("notice");

        game.EnterBattle("1-3").UntilBattleRuns();
        game.Over(OlderScreens.StageRating);
        game.Tap("Star4");
        Shoot("rating");
        game.Over(OlderScreens.EndOfContent);
        game.Fill("Address", "vorera@example.org");
        Shoot("end-of-content");

        void Shoot(string name)
        {
            studio.Shot(game, name);
            Scenes.Find("Staged")!.DestroyNow();
        }
    }
}
