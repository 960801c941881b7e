using System.Xml.Linq;
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>A bare map with waves made to order, for trying and measuring the battle apart from any real level.</summary>
public static class Arena
{
    public const string Road = "road";
    public const string Sky = "flypath";

    private static readonly Vector3[] Nodes = [new(16, 0, 0), new(8, 0, 0), new(0, 0, 0), new(-9.5f, 0, 0)];
    private static readonly Vector3[] Spots = [new(8, 0, -3), new(3, 0, 3), new(-2, 0, -3), new(9, 0, 3)];

    /// <summary>A wave that starts at a time and releases a monster after each gap, both in seconds.</summary>
    public static XElement Wave(string kind, int count = 1, float at = 0, float gap = 1, int level = 1) =>
        new(
            "Spawn",
            new XAttribute("type", kind),
            new XAttribute("level", level),
            new XAttribute("count", count),
            new XAttribute("spawnTick", at),
            new XAttribute("tick", gap * 1000),
            new XAttribute("path", Road),
            // As on the real maps: the wave walks in from the head of its road.
            new XAttribute("drop", "")
        );

    /// <summary>A wave that keeps the battle from ever being won.</summary>
    public static XElement Endless() => Wave("zombie", at: 1e6f);

    /// <summary>Stands in for a stage's map and plays up to the end of the intro.</summary>
    public static Play Enter(Play game, string stage, params XElement[] waves) => Enter<Map>(game, stage, waves);

    public static Play Enter<TMap>(Play game, string stage, params XElement[] waves)
        where TMap : Map, new() => Enter(game, stage, waves, () => new TMap(), dressed: false);

    /// <summary>As <see cref="Enter"/>, on the ground, road and growth of the stage's own land: for pictures.</summary>
    public static Play EnterDressed(Play game, string stage, params XElement[] waves) =>
        Enter(game, stage, waves, () => new Map(), dressed: true);

    /// <summary>
    /// As <see cref="Enter"/>, with tablet limits of its own to either side instead of the usual ones, as a map's data
    /// may give them: to show which limits a screen's shape takes.
    /// </summary>
    public static Play EnterWithTabletPan(Play game, string stage, float tabletPan, params XElement[] waves) =>
        Enter(game, stage, waves, () => new Map(), dressed: false, tabletPan);

    private static Play Enter(
        Play game,
        string stage,
        XElement[] waves,
        Func<Map> rules,
        bool dressed,
        float tabletPan = UsualPan
    )
    {
        int step = Profiles.StepOf(stage);
        int map = DifficultyQueue.MapIndex(step);
        string data = Data(DifficultyQueue.DifficultyIndex(step) - 1, waves, tabletPan).ToString();
        Assets.Register($"{GameDataConst.AssetFolder}MapData{map}", () => Utility.Encrypt(data));
        Scenes.Register($"map{map}", scene => Build(scene, rules(), dressed ? BattleMaps.Describe(map).Theme : null));
        game.EnterBattle(stage).UntilBattleRuns();
        return game;
    }

    /// <summary>How far the camera pans to either side; a tablet's picture is as wide, so its limits are the same.</summary>
    private const float UsualPan = 3;

    private static XElement Data(int difficulty, XElement[] waves, float tabletPan)
    {
        string nodes = string.Join(',', Nodes.Index().Select(node => $"Node{node.Index}"));
        var data = XElement.Parse(
            FormattableString.Invariant(
                $"""
                <Map minX="{-UsualPan}" maxX="{UsualPan}" minY="22" maxY="26" minXPAD="{-tabletPan}" maxXPAD="{tabletPan}" minYPAD="22" maxYPAD="26" startTargetX="0" startTargetY="24">
                  <Path id="{Road}" nodes="{nodes}" />
                  <Path id="{Sky}" nodes="{nodes}" />
                </Map>
                """
            )
        );
        data.Add(new XElement("Spawns", new XAttribute("diff", difficulty), waves));
        data.Add(Spots.Index().Select(spot => new XElement("Spot", new XAttribute("id", $"Spot{spot.Index}"))));
        return data;
    }

    private static void Build(SceneObject scene, Map map, Theme? dress)
    {
        map.guildPrefab = Assets.Require<SceneObject>(TowerTemplate.Key);
        var land = scene.Child("Land").With(map);
        var ground = land.Child("Ground");
        if (dress is null)
            ground.Showing(Shapes.Block(0x6F9A4A, 90, 1, 70).At(0, -0.5f, 0));
        else
            Dress(scene.Child("Scenery"), dress);
        ground.Child("Surface").OnLayer(GameLayers.Land).Add(new BoxCollider { Size = new(90, 0, 70) });

        var route = land.Child("waypoint").Child("Path");
        foreach (var (index, place) in Nodes.Index())
            route.Child($"Node{index}").At(place);
        var spots = land.Child("Buildspot").Child("Build");
        foreach (var (index, place) in Spots.Index())
            spots.Child($"Spot{index}").At(place).Turned(0, place.Z > 0 ? 180 : 0, 0);
        scene.Child("GuildParent");
        CastleTemplate.Build().At(Nodes[^1]).Turned(0, 90, 0).Enter(scene);
    }

    /// <summary>Land planned around the arena's road, castle and spots, which a plan gives in the opposite sense.</summary>
    private static void Dress(SceneObject scenery, Theme theme)
    {
        var plan = new RoadPlan(
            castle: (-Nodes[^1].X + CastleTemplate.CentreBehindGate, 0),
            turn: 90,
            pan: (3, 2),
            start: (0, -2)
        )
            .Road([.. Nodes[..^1].Select(node => (-node.X, -node.Z))])
            .Spots([.. Spots.Select(spot => (-spot.X, -spot.Z))]);
        scenery.Add(new SceneLighting { Lighting = theme.Light });
        SceneryRenderer.AddTiles(scenery, new MapDescription(plan, theme));
    }
}
