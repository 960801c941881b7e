using System.Xml;

namespace Zarvok2.Battle;

/// <summary>One wave as the map data describes it: a number of monsters of one kind on one route.</summary>
public struct SpawnData
{
    public UnitId enemyType;
    public int level;
    public int count;
    public bool isBoss;

    /// <summary>The start of the wave, in seconds.</summary>
    public float spawnTick;

    /// <summary>Milliseconds between two monsters, and before the first.</summary>
    public float tick;
    public string path;

    /// <summary>The node at which the wave enters. Absent and empty differ in how the wave is announced.</summary>
    public string? startingNode;

    /// <summary>The route for the monsters that these release.</summary>
    public string? minionPath;
    public string? param1;
    public string? crosspath;

    /// <summary>This record, overwritten with what a "Spawn" element sets.</summary>
    public readonly SpawnData With(XmlNode entry, string nodeAttribute)
    {
        string? Text(string name) => entry.Attributes?[name]?.Value;
        return new SpawnData
        {
            enemyType = Text("type") is { } kind ? (UnitId)Utility.lookupTroop(kind) : enemyType,
            level = entry.IntAttr("level", 0),
            count = entry.IntAttr("count", count),
            isBoss = bool.Parse(Text("isBoss") ?? "false"),
            spawnTick = entry.FloatAttr("spawnTick", spawnTick),
            tick = entry.FloatAttr("tick", tick),
            path = Text("path") ?? path,
            startingNode = Text(nodeAttribute) ?? startingNode,
            minionPath = Text("minionPath") ?? minionPath,
            param1 = Text("param1") ?? param1,
            crosspath = Text("crosspath") ?? crosspath,
        };
    }
}
