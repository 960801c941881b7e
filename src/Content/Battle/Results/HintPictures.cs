/*
 * Registers a 280 by 144 portrait, keyed HintInfo/{step}, for each of the 96 steps whose map data
 * is among the assets. The scene behind a portrait comes from a callback: it reads the step's
 * spawns from the map's XML, walks them from the last one back and stands up to three different
 * monsters in a row.
 */
using System.Xml;

namespace Zarvok2.Content;

/// <summary>The picture over a stage's hint: the monsters that come last in that stage, side by side.</summary>
public static class HintPictures
{
    private const int Steps = 96;
    private const int MostKinds = 3;

    public static void Register()
    {
        foreach (
            var step in Enumerable
                .Range(0, Steps)
                .Where(step => Assets.Has<string>(GameDataConst.AssetFolder + DataOf(step)))
        )
            Portrait.Register(
                $"HintInfo/{step}",
                280,
                144,
                () => LineUp(step),
                new PortraitView { Yaw = 0, Pitch = 10 }
            );
    }

    private static string DataOf(int step) => $"MapData{DifficultyQueue.MapIndex(step)}";

    private static SceneObject LineUp(int step)
    {
        var row = new SceneObject("LineUp");
        // Reversing before DistinctBy keeps the last spawn of each kind, and its level goes to the
        // model. Spawns A, B, A, C give C, A, B at x 0, 0.85 and 1.7.
        foreach (var (place, spawn) in SpawnsOf(step).Reverse().DistinctBy(KindOf).Take(MostKinds).Index())
        {
            var kind = KindOf(spawn);
            Utility
                .LoadEnemyModel(Zarvok2.EnemyNames[(int)kind], spawn.IntAttr("level", 1), row)
                .Scaled(Zarvok2.ModelSettings.First(pose => pose.unit == kind).ui)
                .At(place * 0.85f, 0)
                .Turned(0, 20, 0);
        }
        return row;
    }

    private static IEnumerable<XmlNode> SpawnsOf(int step) =>
        XmlText
            .Parse(GameData.Instance._gameDataConst.GetXML(DataOf(step))!)
            .SelectNodes($"//Spawns[@diff='{DifficultyQueue.DifficultyIndex(step) - 1}']/Spawn")!
            .Cast<XmlNode>();

    private static UnitId KindOf(XmlNode spawn) =>
        spawn.Attr("type") is var type and not "zeppelin" ? (UnitId)Utility.lookupTroop(type) : UnitId.TR_ORCZEPPELIN;
}
