using System.Xml.Linq;
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>Writes a map's data files from its road plan and the wave tables.</summary>
public static class MapAssets
{
    private const int LastMap = 20;
    private const int Difficulties = 5;

    public static XElement MapData(int map)
    {
        var plan = BattleMaps.Describe(map).Plan;
        return Layout(
            plan,
            from difficulty in Enumerable.Range(1, map == LastMap ? 1 : Difficulties)
            let writer = new WaveWriter(plan, DifficultyQueue.QueueIndex(map, difficulty), BossDesign.Of(map))
            select new XElement(
                "Spawns",
                new XAttribute("diff", difficulty - 1),
                WaveDesign.Of(map, difficulty).Select(wave => writer.Spawn(wave, "drop"))
            )
        );
    }

    /// <summary>The camera limits, routes and spots of a plan, around any wave lists.</summary>
    public static XElement Layout(RoadPlan plan, IEnumerable<XElement> waveLists)
    {
        var (least, most) = (Framing.CameraFor(plan.View.Pan), Framing.CameraFor(-plan.View.Pan));
        var start = Framing.CameraFor(plan.View.Start);
        (string, float)[] limits = [("minX", least.X), ("maxX", most.X), ("minY", least.Y), ("maxY", most.Y)];
        return new XElement(
            "Map",
            from screen in new[] { "", "PAD" }
            from limit in limits
            select new XAttribute(limit.Item1 + screen, limit.Item2),
            // Adding 0 turns a negative zero into a plain one.
            new XAttribute("startTargetX", start.X + 0f),
            new XAttribute("startTargetY", start.Y),
            plan.Routes.Select(Path),
            plan.BuildSpots.Select(spot => new XElement("Spot", new XAttribute("id", spot.Name))),
            waveLists
        );
    }

    public static XElement Events(BossDesign boss)
    {
        var writer = new WaveWriter(BattleMaps.Describe(boss.Map).Plan, DifficultyQueue.QueueIndex(boss.Map, 1), null);
        return new XElement(
            "Events",
            from call in boss.Calls
            select new XElement(
                "Spawns",
                new XAttribute("eventId", call.Event),
                call.Waves.Select(wave => writer.Spawn(wave, "node"))
            )
        );
    }

    private static XElement Path(Route route) =>
        new(
            "Path",
            new XAttribute("id", route.Name),
            new XAttribute("type", route.IsAir ? "AIR" : "LAND"),
            new XAttribute("nodes", string.Join(',', route.NodeNames))
        );
}
