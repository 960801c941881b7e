/*
 * Turns a map description into live scene objects, with Build as the way in. The rules component
 * sits on "Land", whose children mark road nodes and build spots by name and carry the ground's
 * collider. Castle and scenery are set beside it, straight under the scene, and the component is
 * returned.
 */
namespace Zarvok2.Content;

/// <summary>Builds the scene of a battle map from its description.</summary>
public static class LandScene
{
    /// <returns>The map's component, on the object "Land".</returns>
    public static Map Build(SceneObject scene, MapDescription description)
    {
        var (plan, theme) = description;
        var map = description.Rules();
        map.guildPrefab = Assets.Require<SceneObject>(TowerTemplate.Key);
        map.buildspotColor = theme.SpotColor;

        var land = scene.Child("Land").With(map);
        MarkNodes(land.Child("waypoint").Child("Path"), plan);
        MarkSpots(land.Child("Buildspot").Child("Build"), plan);
        land.Child("Ground").OnLayer(GameLayers.Land).Add(GroundCollider(plan.View));
        scene.Child("GuildParent");
        scene.Holding(CastleTemplate.Build().At(plan.Gate.ToWorld()).Turned(0, plan.CastleFacing.ToYaw(), 0));
        AddScenery(scene.Child("Scenery"), description);
        return map;
    }

    private static void MarkNodes(SceneObject parent, RoadPlan plan)
    {
        // Zip stops at the shorter list, so a node past the last name gets no marker. Drops come
        // already paired with their names.
        foreach (
            var (name, point) in plan.Routes.SelectMany(route => route.NodeNames.Zip(route.Nodes)).Concat(plan.Drops)
        )
            parent.Child(name).At(point.ToWorld());
    }

    private static void MarkSpots(SceneObject parent, RoadPlan plan)
    {
        // The yaw is taken from the difference of two points, so faces is a place to look at and
        // not a direction.
        foreach (var (name, position, faces) in plan.BuildSpots)
            parent.Child(name).At(position.ToWorld()).Turned(0, (faces - position).ToYaw(), 0);
    }

    /// <summary>
    /// One unit thick and centred at height -0.5, so its top lies at height 0.
    /// </summary>
    private static BoxCollider GroundCollider(Framing view) =>
        new()
        {
            Center = ((view.LandMin + view.LandMax) / 2).ToWorld(-0.5f),
            Size = (view.LandMax - view.LandMin).OnGround(1),
        };

    private static void AddScenery(SceneObject scenery, MapDescription description)
    {
        scenery.Add(new SceneLighting { Lighting = description.Theme.Light });
        SceneryRenderer.AddTiles(scenery, description);
        if (description.Theme.Weather.Length > 0)
            scenery.Holding(Ambience.Emitting("Weather", description.Theme.Weather).At(0, 0, -3));
        foreach (var feature in description.Features)
            scenery.Holding(feature.Build().At(feature.At.ToVector().ToWorld(feature.Lift)).Turned(0, feature.Turn, 0));
    }
}
