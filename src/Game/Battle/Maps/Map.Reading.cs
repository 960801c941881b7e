/*
 * Builds a map from its XML data. ReadXML sets up the camera, then reads the routes, the waves of
 * one difficulty and the build spots, and ParseSpawns passes the totals of the waves to
 * BattleLogic. The root node is kept in cameraData, so that OnLateUpdate can work out the camera
 * limits again when the screen changes shape. Names without an object in the scene are skipped,
 * both for route nodes and for build spots.
 */
using System.Xml;

namespace Zarvok2.Battle;

// Reading a map's data file, whose names refer to the node and spot objects of the map's scene.
public partial class Map
{
    /// <summary>Screens squarer than this use the tablet's camera limits.</summary>
    private const float TabletAspect = 1.5f;
    private const float WideAspect = 16f / 9;

    /// <summary>World units taken off each side of the pan range per unit of aspect beyond 16:9.</summary>
    private const float WideScreenMargin = 2.5f;
    private const int FinalMap = 20;
    private const int HighestDifficultyIndex = 4;

    private static readonly Color Tosca = Color.Hex(0x67A3A7);

    /// <summary>
    /// Null until a map has been read, which keeps OnLateUpdate idle.
    /// </summary>
    private XmlNode? cameraData;
    private int cameraShape;

    public virtual void ReadXML(string xml)
    {
        var document = XmlText.Parse(xml);
        var root = document.DocumentElement!;
        // Only true or false is accepted, in upper or lower case; other text throws.
        displayWaveMarker = bool.Parse(root.Attr("waveMarker", "true"));
        SetUpCamera(root);
        // ReadWaves only appends, so the list is emptied first. A test map keeps it empty.
        m_spawnerList = [];
        ParsePath(document.GetElementsByTagName("Path"));
        if (!testMap)
            ParseSpawns(document.GetElementsByTagName("Spawns"));
        CreateBuildSpots(document.GetElementsByTagName("Spot"));
    }

    public virtual void ParsePath(XmlNodeList paths)
    {
        pathList = [];
        foreach (XmlNode element in paths)
        {
            string id = element.Attr("id");
            // An explicit type wins. Without one, an id containing "flypath" makes an air route
            // and any other id a land route.
            var type = element.Attr("type", id.Contains("flypath") ? "AIR" : "LAND") switch
            {
                "AIR" => PathType.PATH_AIR,
                "LAND" => PathType.PATH_LAND,
                _ => PathType.PATH_UNDEFINED,
            };
            var route = new Path(id, type);
            foreach (string name in element.Attr("nodes").Split(','))
            {
                if (FindNode(name) is { } node)
                    route.pathNodes.Add(new PathNode(node.Name, node.Position));
            }
            // Has to wait for the last node, because the curve at each node also depends on the
            // nodes after it.
            route.GeneratePath();
            pathList.Add(id, route);
        }
    }

    /// <summary>Makes the waves of the chosen difficulty and tells the battle what they are worth.</summary>
    public virtual void ParseSpawns(XmlNodeList spawnList)
    {
        int mapIndex = m_gameData.CurMapIndex;
        // The final map has a single set of waves, 0. Elsewhere the index stops at 4, so an active
        // difficulty of 6 plays the waves of 4.
        int difficulty = mapIndex == FinalMap ? 0 : Math.Min(m_gameData.activeMapDifficulty, HighestDifficultyIndex);
        // The first match is taken, and an element without "diff" reads as -1. If nothing matches,
        // the map gets no waves and its totals are zero.
        var waves = spawnList.Cast<XmlNode>().FirstOrDefault(element => element.IntAttr("diff", -1) == difficulty);
        var worth = waves is null ? default : ReadWaves(waves);

        var battle = BattleLogic.Instance;
        // This compares the uncapped difficulty, while the reward below is looked up by the capped
        // one, counted from 1. Below the maximum the reward is 0.
        bool unbeaten = m_gameData.activeMapDifficulty >= m_gameData.GetMaxMapDifficulty(-1);
        battle.rewardGold = unbeaten ? DifficultyQueue.GetRewardbyQueue(mapIndex, difficulty + 1) : 0;
        battle.total_exp = Maths.RoundToInt(worth.Exp);
        battle.TotalMapGold = Maths.RoundToInt(worth.Gold);
        battle.TotalUnitCount = worth.Count;
    }

    /// <summary>The camera's limits depend on the screen's shape: a new shape takes them afresh, where the camera is.</summary>
    protected override void OnLateUpdate()
    {
        if (cameraData is null || cameraShape == Screen.Shape || Camera.Main is null)
            return;
        var control = InteractionManager.Instance.stageCameraControl;
        // Saved before the limits change and put back after, so that the view is not thrown back
        // to the start of the map.
        var held = control.scroll;
        SetCameraLimits(cameraData);
        control.SetPos(held);
        if (control.camZoom.Enabled)
            control.camZoom.SetNewFOV(Camera.Main.FieldOfView);
        control.Settle();
    }

    private void SetUpCamera(XmlNode root)
    {
        var control = InteractionManager.Instance.stageCameraControl;
        control.initialPos = new Vector2(root.FloatAttr("startTargetX", 0), root.FloatAttr("startTargetY", 0));
        SetCameraLimits(root);
        // Comes last, so that the reset works with this map's start position and limits.
        control.ResetPos();
    }

    private void SetCameraLimits(XmlNode root)
    {
        (cameraData, cameraShape) = (root, Screen.Shape);
        float aspect = Camera.Main.Aspect;
        // At 4:3, an aspect of 1.33, "minXPAD" is read instead of "minX". A missing tablet value
        // becomes 0 and does not fall back to the plain one.
        string suffix = aspect < TabletAspect ? "PAD" : "";
        float Limit(string name) => root.FloatAttr(name + suffix, 0);
        var (minX, maxX) = (Limit("minX"), Limit("maxX"));
        // A screen wide enough to take more than the whole range pans no more, and stays in its middle.
        float margin = Math.Clamp((aspect - WideAspect) * WideScreenMargin, 0, MathF.Max(maxX - minX, 0) / 2);

        // At an aspect of 2 the margin is (2 - 1.78) * 2.5, about 0.56 on each side. For a range
        // from 0 to 1 it is capped at 0.5, so both ends meet in the middle. Up to 16:9 it is 0.
        InteractionManager.Instance.stageCameraControl.SetStageBoundary(
            minX + margin,
            maxX - margin,
            Limit("minY"),
            Limit("maxY")
        );
    }

    private Worth ReadWaves(XmlNode waves)
    {
        // Counts child nodes of any kind, so there is room for every entry; slots that no wave
        // fills keep their defaults.
        m_spawnList = new SpawnData[waves.ChildNodes.Count];
        Worth worth = default;
        int slot = 0;
        foreach (var entry in waves.Elements("Spawn"))
        {
            var wave = m_spawnList[slot] = m_spawnList[slot].With(entry, nodeAttribute: "drop");
            string kind = entry.Attr("type", "");
            worth += Worth.WithOffspring(kind, wave.level, wave.count);
            if (kind == "zeppelin")
            {
                // A carrier keeps no slot of its own, so the next entry inherits what it does not set itself.
                var carrier = new Spawner().ZeppelinSpawner(this, entry.IntAttr("level"), entry, wave.path);
                worth += Worth.Of(kind, wave.level, 1) + carrier.Cargo;
                m_spawnerList.Add(carrier);
                continue;
            }
            m_spawnerList.Add(new Spawner().InitSpawner(this, wave));
            slot++;
        }
        return worth;
    }

    private void CreateBuildSpots(XmlNodeList spots)
    {
        m_guilds = [];
        var parent = Scenes.Find("GuildParent");
        foreach (XmlNode element in spots)
        {
            string id = element.Attr("id", "");
            // The castle's spot takes no guild, and neither does an entry without an id or without
            // its object in the scene.
            if (id is "castle" or "" || Owner.FindChild("Buildspot/Build/" + id) is not { } spot)
                continue;
            var guild = guildPrefab.Instantiate(parent).Require<Guild>();
            guild.Owner.Position = spot.Position;
            guild.Owner.Rotation = Quaternion.Identity;
            guild.map = this;
            guild.SetRotation(spot.Rotation);
            guild.ActivateGuild(GuildTypes.GUILD_SPOT);
            if (buildspotColor == BuildspotColor.BSCOLOR_TOSCA)
                guild.SetBuildspotColor(Tosca);
            // Taken before the guild is added, so the id equals its index in m_guilds. Skipped
            // entries use up no number: castle, a, b gives a 0 and b 1.
            guild.buildSpotID = m_guilds.Count;
            m_guilds.Add(guild);
        }
    }
}
