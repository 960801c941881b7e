namespace Zarvok2.Content;

/// <summary>The land that the world map shows.</summary>
public static class Continent
{
    public static readonly Color DeepSea = Color.Hex(0x2A78B8);

    public static Lighting Light => Lighting.Daylight;

    public static void AddTo(SceneObject scene) =>
        scene
            .Child("Continent")
            .Scaled(Geography.Unit)
            .Showing(
                Shapes.Group(
                    Geography.Venues.Select(venue => Shapes.Cylinder(Palette.Leaf, 17, 1).At(venue.At.ToWorld(-1)))
                )
            );
}
