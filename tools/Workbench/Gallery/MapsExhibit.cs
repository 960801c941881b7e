/*
 * Opens the first battle of each numbered map and saves a picture one second after the fighting
 * begins. Show also keeps the captures in a list, in the order of the maps. SideBySide turns that
 * list into one sheet, for which Mean works out each pixel from a block of the capture.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>Every map as its first battle opens, and all of them side by side.</summary>
public sealed class MapsExhibit : Exhibit
{
    private const int Columns = 4;
    private const int Shrink = 2;

    public override void Show(Studio studio)
    {
        var game = Play.AtStep(DifficultyQueue.QueueCount - 1, studio.Options);
        var pictures = new List<Texture>();
        foreach (int map in BattleMaps.Numbers)
        {
            game.EnterBattle($"{map}-1").UntilBattleRuns();
            game.Wait(1);
            pictures.Add(game.Window.Capture());
            studio.Save(pictures[^1], $"{map:00}");
        }
        studio.Save(SideBySide(pictures, Columns), "all");
    }

    /// <summary>Pictures of one size at half their size, in rows of so many.</summary>
    public static Texture SideBySide(List<Texture> pictures, int columns)
    {
        // The first picture gives the size, so the list must not be empty and the others must
        // match it. The division drops an odd last row or column.
        var (width, height) = (pictures[0].Width / Shrink, pictures[0].Height / Shrink);
        // Rounds the number of rows up: 10 pictures in 4 columns need (10 + 3) / 4 = 3.
        var sheet = new Texture(width * columns, height * ((pictures.Count + columns - 1) / columns));
        foreach (var (index, picture) in pictures.Index())
            for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                sheet.SetPremultiplied(index % columns * width + x, index / columns * height + y, Mean(picture, x, y));
        return sheet;
    }

    private static Vector4 Mean(Texture picture, int x, int y)
    {
        // The block is read row by row: (0,0), (1,0), (0,1), (1,1). Averaging premultiplied values
        // keeps clear pixels from adding a colour of their own.
        var sum = Vector4.Zero;
        for (int i = 0; i < Shrink * Shrink; i++)
            sum += picture.GetPremultiplied(x * Shrink + i % Shrink, y * Shrink + i / Shrink);
        return sum / (Shrink * Shrink);
    }
}
