/*
 * Equips the defenders, opens the book and pictures it page by page, then holds or taps parts of
 * the last page for their tooltips.
 */
namespace Zarvok2.Workbench;

/// <summary>Every page of the holy book late in the game, and its tooltips.</summary>
public sealed class DefenderBookExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.AtStep(80, studio.Options);
        Outfitter.Equip(80);
        var hall = game.EnterHall();
        game.TapAndSettle("Holy Book");
        studio.Shot(game, "00");
        // Ends only because each tap raises pageID. Pictures are named after the page just
        // reached, padded to two digits, so page 7 gives "07".
        while (hall.pageID < HallOfKnowledge.LastPage)
        {
            game.TapAndSettle("NextButton");
            studio.Shot(game, $"{hall.pageID:00}");
        }
        game.WhileHolding("Info_Rgn", () => studio.Shot(game, "stat"));
        game.WhileHolding("skill1", () => studio.Shot(game, "skill"));
        game.WhileHolding("Slot3", () => studio.Shot(game, "item-panel"));
        game.TapAndSettle("Slot0");
        studio.Shot(game, "item-box");
    }
}
