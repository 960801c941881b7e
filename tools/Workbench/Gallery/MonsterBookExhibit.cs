namespace Zarvok2.Workbench;

/// <summary>The evil book's page for every monster at every level, at half size and many to a sheet.</summary>
public sealed class MonsterBookExhibit : Exhibit
{
    private const int Columns = 8;
    private const int Rows = 3;

    // The right-hand page, in pixels of a screenshot from its top left.
    private const int Left = 650;
    private const int Top = 50;
    private const int CellWidth = 256;
    private const int CellHeight = 310;

    public override void Show(Studio studio)
    {
        var game = Play.AtStep(95, studio.Options);
        game.MeetAllMonsters();
        var hall = game.EnterHall();
        game.TapAndSettle("Evil Book");
        game.Tap("tocIcon_tauren");
        studio.Shot(game, "spread");

        var pages =
            from key in HallOfKnowledge.enemyList
            let levels = HallOfKnowledge.BOSS_LIST.Contains(key) ? 1 : HallOfKnowledge.MaxLevelOf(key)
            from level in Enumerable.Range(1, levels)
            orderby level == levels descending
            select (key, level);
        foreach (var (number, batch) in pages.Chunk(Columns * Rows).Index())
        {
            var sheet = new Texture(Columns * CellWidth, Rows * CellHeight);
            foreach (var (cell, (key, level)) in batch.Index())
            {
                hall.LoadEnemy(key, level);
                game.Wait(0.6f);
                Paste(game.Window.Capture(), sheet, cell % Columns * CellWidth, cell / Columns * CellHeight);
            }
            studio.Save(sheet, $"{number + 1}");
        }
    }

    private static void Paste(Texture screen, Texture sheet, int left, int top)
    {
        for (int y = 0; y < CellHeight; y++)
        for (int x = 0; x < CellWidth; x++)
        {
            var sum = Vector4.Zero;
            for (int sample = 0; sample < 4; sample++)
                sum += screen.GetPremultiplied(Left + 2 * x + sample % 2, Top + 2 * y + sample / 2);
            sheet.SetPremultiplied(left + x, top + y, (sum / 4) with { W = 1 });
        }
    }
}
