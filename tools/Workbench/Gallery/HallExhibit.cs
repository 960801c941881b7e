namespace Zarvok2.Workbench;

/// <summary>The Hall of Knowledge early in the game: the library, the books in motion, and what is still locked.</summary>
public sealed class HallExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.AtStep(6, studio.Options);
        foreach (string key in (string[])["skeleton", "zombie", "hellhound", "bat"])
            game.Data.UnlockEnemyInHok(key, 1);
        game.Data.UnlockEnemyInHok("zombie", 2);
        var hall = game.EnterHall();
        game.Wait(3);
        studio.Shot(game, "library");

        game.Tap("Evil Book");
        game.Step(2);
        studio.Shot(game, "book-rising");
        game.Until(() => hall.animationState == BookState.EvilOpening);
        game.Step(1);
        studio.Shot(game, "book-opening");
        game.Settle();
        game.WhileHolding("tocIcon_zombie", () => studio.Shot(game, "index"));
        game.Tap("tocIcon_zombie");
        game.Tap("Level2");
        game.WhileHolding("Gold_RIGHT", () => studio.Shot(game, "monster-stat"));
        game.WhileHolding("skill1", () => studio.Shot(game, "monster-skill"));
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
        game.Until(() => hall.animationState == BookState.Turning);
        game.Step(2);
        studio.Shot(game, "turning-back");
    }
}
