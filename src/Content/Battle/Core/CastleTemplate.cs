namespace Zarvok2.Content;

/// <summary>The player's castle, ready for a map to place. Its gate faces +z, 2.6 units from its centre.</summary>
public static class CastleTemplate
{
    public static SceneObject Build()
    {
        var castle = CastleFigure.Build().Named("HERO_Castle");
        castle.Child("Range");
        castle.Child("RangeDonut");
        return castle
            .OnLayer(GameLayers.SceneGuild)
            .With(
                new BoxCollider { Center = new(0, 2, 0), Size = new(6.4f, 4, 5.2f) },
                new Castle { heroExitPos = castle.Child("HeroExit").At(0, 0, 2) }
            );
    }
}
