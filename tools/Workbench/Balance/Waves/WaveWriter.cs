using System.Xml.Linq;
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>Turns waves into "Spawn" elements for one plan and one step of the play order.</summary>
public sealed class WaveWriter(RoadPlan plan, int step, BossDesign? boss)
{
    /// <summary>Seconds from the start of a carrier's pass until it is well over the field.</summary>
    private const double FirstDrop = 10;

    /// <param name="dropAttribute">Map files and event files name the drop point differently.</param>
    public XElement Spawn(WaveLine wave, string dropAttribute)
    {
        bool isBoss = wave.Kind == boss?.Kind;
        bool falls = wave.Kind is "bigslime" or "mediumslime";
        return new XElement(
            "Spawn",
            new XAttribute("type", wave.Kind),
            new XAttribute("level", LevelOf(wave)),
            new XAttribute("count", wave.Count),
            new XAttribute("spawnTick", wave.At),
            new XAttribute("tick", Milliseconds(wave.Every)),
            new XAttribute("path", isBoss ? boss!.Route ?? Road(wave) : RouteOf(wave)),
            // Empty rather than absent: the wave then takes over a pointer that still shows on its road.
            new XAttribute(dropAttribute, falls ? InLane(plan.Drops, wave).Name : ""),
            wave.Kind == "orcRiderMntd" ? new XAttribute("minionPath", Road(wave)) : null,
            isBoss ? new XAttribute("isBoss", true) : null,
            wave.Cargo.Select(Pass)
        );
    }

    private static T InLane<T>(IEnumerable<T> lanes, WaveLine wave) => lanes.ElementAt((wave.Lane - 1) % lanes.Count());

    private static int Milliseconds(double seconds) => Maths.RoundToInt(seconds * 1000);

    private int LevelOf(WaveLine wave) =>
        wave.Level > 0 ? wave.Level
        : wave.Kind == boss?.Kind ? (DifficultyQueue.DifficultyIndex(step) + 1) / 2
        : MonsterDesign.Of(wave.Kind).LevelAt(step);

    private string Road(WaveLine wave) => InLane(plan.Roads, wave).Name;

    private string RouteOf(WaveLine wave) =>
        wave.Cargo.Length > 0 ? InLane(plan.CarrierRoutes, wave).Name
        : MonsterDesign.Of(wave.Kind).Flies ? InLane(plan.Flights, wave).Name
        : Road(wave);

    private XElement Pass(WaveLine load)
    {
        string Each(object value) => string.Join(',', Enumerable.Repeat(value, load.Count));
        return new XElement(
            "Pass",
            new XAttribute("path", InLane(plan.CarrierRoutes, load).Name),
            new XAttribute("tick", load.At),
            new XAttribute("spawnStart", Milliseconds(FirstDrop)),
            new XAttribute("spawnInterval", Milliseconds(load.Every)),
            new XAttribute("creatures", Each(load.Kind)),
            new XAttribute("minionPath", Each(Road(load))),
            new XAttribute("levels", Each(LevelOf(load)))
        );
    }
}
