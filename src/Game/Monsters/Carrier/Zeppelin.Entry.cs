using System.Xml;

namespace Zarvok2.Monsters;

public sealed partial class Zeppelin
{
    /// <summary>One flight of the schedule. The three lists have an element for each passenger, in the order of the drops.</summary>
    /// <param name="tick">Seconds after the carrier's arrival before which the flight does not start.</param>
    /// <param name="dropStart">Milliseconds from the start of the flight to the first drop.</param>
    /// <param name="dropInterval">Milliseconds between drops.</param>
    public sealed record Entry(
        string path,
        float tick,
        float dropStart,
        float dropInterval,
        string[] creatures,
        string[] minionPath,
        int[] creaturesLvl
    )
    {
        public UnitId[] creaturesId { get; } = Array.ConvertAll(creatures, key => (UnitId)Utility.lookupTroop(key));

        public Worth Cargo =>
            creatures.Zip(creaturesLvl, (key, level) => Worth.Of(key, level, 1)).Aggregate((sum, one) => sum + one);

        /// <summary>The flights that are the children of a wave's element, earliest first.</summary>
        public static List<Entry> ReadAll(XmlNode wave) =>
            [.. wave.Elements().Select(Read).OrderBy(flight => flight.tick)];

        private static Entry Read(XmlNode flight) =>
            new(
                flight.Attr("path"),
                flight.FloatAttr("tick"),
                flight.FloatAttr("spawnStart"),
                flight.FloatAttr("spawnInterval"),
                flight.Attr("creatures").Split(','),
                flight.Attr("minionPath").Split(','),
                Array.ConvertAll(flight.Attr("levels").Split(','), XmlConvert.ToInt32)
            );
    }
}
