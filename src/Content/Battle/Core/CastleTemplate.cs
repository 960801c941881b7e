namespace Zarvok2.Content;

/// <summary>The player's castle, ready for a map to place: its origin is the gate, which faces +z.</summary>
public static class CastleTemplate
{
    /// <summary>The hero strolls one to three units from the origin, so the walls must stand wholly behind it.</summary>
    public const float CentreBehindGate = 2.6f * Scale;

    public const float Scale = 0.8f;

    public static SceneObject Build()
    {
        var castle = new SceneObject("HERO_Castle").Holding(
            CastleFigure.Build().Scaled(Scale).At(0, 0, -CentreBehindGate)
        );
        castle.Child("Range");
        castle.Child("RangeDonut");
        return castle
            .OnLayer(GameLayers.SceneGuild)
            .With(
                new BoxCollider { Center = new(0, 1.7f, -CentreBehindGate), Size = new(5.2f, 3.4f, 4.2f) },
                new Castle { heroExitPos = castle.Child("HeroExit").At(0, 0, -0.5f) }
            );
    }
}
