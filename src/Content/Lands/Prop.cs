namespace Zarvok2.Content;

/// <summary>A piece of scenery placed by hand. It stands on the ground, or on the water, wherever it is put.</summary>
/// <param name="Turn">Degrees; at 0 it faces the player, at 90 the left of the screen.</param>
public sealed record Prop(Func<Shape> Shape, Place At, float Turn = 0, float Scale = 1);
