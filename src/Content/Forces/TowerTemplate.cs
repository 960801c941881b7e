namespace Zarvok2.Content;

/// <summary>What a map puts on each build spot: the spot's marker and the four towers that may stand there.</summary>
public static class TowerTemplate
{
    public const string Key = "Prefab/Guild";

    public static readonly GuildTypes[] Kinds =
    [
        GuildTypes.GUILD_SWORDMAN,
        GuildTypes.GUILD_ARCHER,
        GuildTypes.GUILD_KNIGHT,
        GuildTypes.GUILD_ARTILLERY,
    ];

    public static void Register() => Assets.Register(Key, Build);

    private static SceneObject Build()
    {
        var spot = new SceneObject("Guild");
        return spot.With(
            new Guild
            {
                guilds = [Marker(spot), .. Kinds.Select(kind => Tower(kind).Enter(spot))],
                explodeFX = spot.Child("Collapse").With(ForcesParticles.TowerCollapse()),
                m_upgradeParticle = new SceneObject("Upgrade").With(ForcesParticles.TowerUpgrade()),
            }
        );
    }

    /// <summary>Lies on the ground, the right way up for the battle camera and under the figures' shadows.</summary>
    private static SceneObject Marker(SceneObject spot) =>
        spot.Child("BuildSpot")
            .At(0, 0.03f, 0)
            .Turned(90, 180, 0)
            .Scaled(1.5f)
            .With(new Sprite { SpriteName = "build_spot", SortingOrder = -110 });

    /// <summary>Only towers take taps: an empty spot has no menu to open.</summary>
    private static SceneObject Tower(GuildTypes kind)
    {
        var tower = TowerFigures.Build((int)kind).Hidden();
        tower
            .Child("TapArea")
            .OnLayer(GameLayers.SceneGuild)
            .Add(new BoxCollider { Center = new(0, 1.4f, 0), Size = new(2.2f, 2.8f, 2.2f) });
        return tower;
    }
}
