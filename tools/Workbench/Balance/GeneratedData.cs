/*
 * Gathers the output of the balance and map tables into one list of paths and texts, and brings a
 * folder into line with it. Files builds the texts one by one as they are asked for, and WriteTo
 * compares each with the disk and writes only those that differ. Files that the tables no longer
 * name are left in place.
 */
using System.Xml.Linq;
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>The files under assets/data that come from design tables. Edit the table and run the generator, not the file.</summary>
public static class GeneratedData
{
    /// <summary>Each file's path below assets/data, and its text.</summary>
    public static IEnumerable<(string Path, string Text)> Files()
    {
        yield return Enciphered("BaseStats", CurveAssets.BaseStats());
        yield return Enciphered("BuffValues", CurveAssets.BuffValues());
        yield return Enciphered("BuffPrices", CurveAssets.BuffPrices());
        yield return Enciphered("ExpGrowth", CurveAssets.ExpGrowth());
        yield return Enciphered("Enemydata", MonsterAsset.Enemydata());
        // The model is built once, so that the difficulty file and the stage list rest on the same
        // numbers.
        var model = RequiredStats.Model();
        yield return (
            "plain/MMR/Difficulty.json",
            model.ToJson().Print(indented: true).ReplaceLineEndings("\n") + "\n"
        );
        yield return ("plain/MMR/MMR.xml", Text(RequiredStats.StageList(model)));
        yield return Enciphered("Hints", MapAssets.Hints());
        foreach (var design in ClassDesign.All)
            yield return Enciphered(
                CatalogueReader.AssetNames[(int)design.Defender],
                CatalogueAssets.Catalogue(design)
            );
        foreach (int map in BattleMaps.Numbers)
            yield return Enciphered($"MapData{map}", MapAssets.MapData(map));
        yield return Enciphered(TestingUnitMap.DataName, MapAssets.Layout(ProvingGround.Plan, []));
        foreach (var boss in BossDesign.All.Where(boss => boss.EventFile is not null))
            yield return ($"plain/EventBasedSpawnerData/{boss.EventFile}.xml", Text(MapAssets.Events(boss)));
    }

    /// <summary>Writes the files that differ, so that the build enciphers no more than it must. Returns their paths.</summary>
    public static List<string> WriteTo(string folder)
    {
        var written = new List<string>();
        // Each text is generated only when the loop reaches it, so if a table throws halfway, the
        // files before it are already written.
        foreach (var (path, text) in Files())
        {
            string file = Path.Combine(folder, path);
            if (File.Exists(file) && File.ReadAllText(file) == text)
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
            written.Add(path);
        }
        return written;
    }

    /// <summary>
    /// Only the folder is chosen here. The text is still readable XML, which the build enciphers
    /// later.
    /// </summary>
    private static (string, string) Enciphered(string name, XElement root) => ($"enciphered/{name}.xml", Text(root));

    /// <summary>
    /// Line endings are fixed to one form, so that the comparison in WriteTo finds no difference
    /// merely because the generator ran on another system.
    /// </summary>
    private static string Text(XElement root) => root.ToString().ReplaceLineEndings("\n") + "\n";
}
