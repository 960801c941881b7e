namespace Zarvok2.Workbench;

/// <summary>The evil book's page for every monster at every level, at half size and many to a sheet.</summary>
public sealed class MonsterBookExhibit : Exhibit
{
    private const int Columns = 8;
    private const int Rows = 3;

    // The right-hand page, in pixels of the logical screen: it stands right of the middle, as tall as the spread.
    private const float PageWidth = 441.5f;
    private const float PageHeight = 524;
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

    /// <summary>Shrinks the page of a screenshot, of any size, into a cell of the sheet.</summary>
    private static void Paste(Texture screen, Texture sheet, int left, int top)
    {
        float scale = screen.Width / (float)Screen.Width;
        var from = new Vector2(Screen.Width / 2f, (Screen.Height - PageHeight) / 2) * scale;
        var step = new Vector2(PageWidth / CellWidth, PageHeight / CellHeight) * scale;
        for (int y = 0; y < CellHeight; y++)
        for (int x = 0; x < CellWidth; x++)
        {
            var sum = Vector4.Zero;
            for (int sample = 0; sample < 4; sample++)
            {
                var at = from + (new Vector2(x, y) + new Vector2(sample % 2 + 0.5f, sample / 2 + 0.5f) / 2) * step;
                sum += screen.GetPremultiplied(
                    Math.Min((int)at.X, screen.Width - 1),
                    Math.Min((int)at.Y, screen.Height - 1)
                );
            }
            sheet.SetPremultiplied(left + x, top + y, (sum / 4) with { W = 1 });
        }
    }
}
