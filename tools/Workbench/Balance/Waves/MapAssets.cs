using System.Xml.Linq;
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>Writes a map's data files from its road plan and the wave tables.</summary>
public static class MapAssets
{
    public static XElement MapData(int map) =>
        Layout(BattleMaps.Describe(map).Plan, BattleDesign.All.Where(battle => battle.Map == map).Select(Spawns));

    public static XElement Spawns(BattleDesign battle)
    {
        var writer = new WaveWriter(BattleMaps.Describe(battle.Map).Plan, battle.Step, BossDesign.Of(battle.Map));
        return new XElement(
            "Spawns",
            new XAttribute("diff", DifficultyQueue.DifficultyIndex(battle.Step) - 1),
            battle.Waves().Select(wave => writer.Spawn(wave, "drop"))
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
            // A tablet's picture is as wide as the usual one and only deeper, so its limits are the same.
            from suffix in new[] { "", "PAD" }
            from limit in limits
            select new XAttribute(limit.Item1 + suffix, limit.Item2),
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

    public static XElement Hints() =>
        new(
            "Hints",
            from battle in BattleDesign.All
            select new XElement("Hint", new XAttribute("queue", battle.Step), new XAttribute("text", battle.Hint))
        );

    private static XElement Path(Route route) =>
        new(
            "Path",
            new XAttribute("id", route.Name),
            new XAttribute("type", route.IsAir ? "AIR" : "LAND"),
            new XAttribute("nodes", string.Join(',', route.NodeNames))
        );
}
