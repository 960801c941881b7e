/*
 * Saves a sheet of defenders, one of buildings, one of equipment for each class, and one of clips
 * for each defender and tower. The figures are passed to the clip sheets as functions that build
 * them, because AddStrip needs a fresh figure for every cell.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>The defenders, their equipment, the towers and the castle, with a strip of every clip.</summary>
public sealed class ForcesExhibit : Exhibit
{
    /// <summary>
    /// Inside this class the name means this array and hides the type of the same name that other
    /// exhibits take their constants from.
    /// </summary>
    private static readonly int[] GuildTypes = [1, 2, 3, 4];

    /// <summary>The castle does not grow: the last column turns it round instead.</summary>
    private static readonly string[] CastleViews = ["Castle, half size", "Castle, side", "Castle, back"];

    public override void Show(Studio studio)
    {
        var game = Play.Boot(studio.Options);
        var defenders = Enumerable.Range(0, UnitData.ClassCount).ToArray();
        var figures = defenders
            .Select(type => (Func<SceneObject>)(() => DefenderFigures.InStarterKit(type)))
            .Concat(GuildTypes.Select(type => (Func<SceneObject>)(() => TowerFigures.Build(type))));

        studio.Save(Defenders(defenders).Picture(game), "defenders");
        studio.Save(Buildings().Picture(game), "buildings");
        // The folder serves both as the prefix of the asset keys and, without its closing slash,
        // as the picture's name.
        foreach (var defender in defenders.Select(type => (DefenderId)type))
            studio.Save(
                Equipment(EquipmentModels.FolderOf(defender)).Picture(game),
                EquipmentModels.FolderOf(defender).TrimEnd('/')
            );
        foreach (var build in figures)
        {
            var strips = new ContactSheet(columns: 10, cellPixels: 150, cellUnits: 4.4f, pitch: 30);
            // This figure is built only to read its clips; the strip calls build again for each of
            // its ten cells.
            foreach (var clip in build().Require<Puppet>().model.Clips)
                strips.AddStrip(build, clip);
            studio.Save(strips.Picture(game), $"clips-{build().Name}");
        }
    }

    private static ContactSheet Defenders(int[] types)
    {
        // With as many columns as classes, each yaw fills exactly one row, so a defender's two
        // views stand one above the other.
        var sheet = new ContactSheet(types.Length, cellPixels: 320, cellUnits: 3.8f);
        foreach (float yaw in new[] { -30, 140 })
        foreach (var figure in types.Select(DefenderFigures.InStarterKit))
            sheet.Add(figure, figure.Name, yaw);
        return sheet;
    }

    private static ContactSheet Buildings()
    {
        // Five columns hold the four towers and the castle, so each pass of the loop fills one
        // row.
        var sheet = new ContactSheet(columns: 5, cellPixels: 340, cellUnits: 4.6f);
        for (int level = 1; level <= 3; level++)
        {
            // A tower's level is shown by its clip, so the first three clips must be those of
            // levels 1 to 3, in that order.
            foreach (var tower in GuildTypes.Select(TowerFigures.Build))
                sheet.Add(
                    ContactSheet.Posed(tower, tower.Require<Puppet>().model.Clips[level - 1]),
                    $"{tower.Name} {level}"
                );
            // The yaw comes to -20, 100 and 220 degrees for the three rows, in the order of
            // CastleViews.
            sheet.Add(CastleFigure.Build().Scaled(0.45f), CastleViews[level - 1], yaw: level * 120 - 140);
        }
        return sheet;
    }

    private static ContactSheet Equipment(string folder)
    {
        var sheet = new ContactSheet(columns: 10, cellPixels: 180, cellUnits: 2.8f, pitch: 15);
        // The label is the key without its folder. The stored model is cloned, and the sheet turns
        // and places the stand around it, so the model keeps its own rotation.
        foreach (string key in Assets.Keys<SceneObject>().Where(key => key.StartsWith(folder)))
            sheet.Add(new SceneObject("Stand").Holding(Assets.Require<SceneObject>(key).Clone()), key[folder.Length..]);
        return sheet;
    }
}
