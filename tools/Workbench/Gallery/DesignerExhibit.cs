/*
 * Takes one game through the developer tools in turn: the designer's menu and tweaker on the world
 * map, then the stage jumper, then the test map with two summoned monsters.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>What developer mode adds: the designer's menu, the stage jumper and the test map.</summary>
public sealed class DesignerExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        // The copy made by `with` leaves the studio's own options as they were.
        var game = Play.AtStep(23, studio.Options with { DeveloperMode = true }).OpenMap();
        // The notices of the profile's achievements pass first.
        game.Wait(20);
        studio.Shot(game, "button");
        game.Tap("DesignerButton");
        studio.Shot(game, "status");
        game.PanToCard();
        studio.Shot(game, "card");
        game.OpenTweaker();
        // The node of step 6 is dragged 120 up and pictured while still held, then let go at the
        // same point.
        var lifted = game.NodeOf(6) + new Vector2(0, 120);
        game.Hold(game.NodeOf(6), lifted);
        studio.Shot(game, "tweaker");
        game.Lift(lifted);

        game.GoTo(StageJumperScene.Name).Wait(1);
        game.Fill("Map", "12");
        game.Tap("StartButton");
        studio.Shot(game, "jumper");

        game.EnterTestMap();
        game.Summon("tauren");
        game.Summon("wyvern");
        game.Wait(9);
        game.Tap("RouteButton");
        // The finger stays down between the two icons, so the picture catches the drag under way.
        game.Hold(game.Locate("tocIcon_bat"), game.Locate("tocIcon_mummy"));
        studio.Shot(game, "test-map");
    }
}
