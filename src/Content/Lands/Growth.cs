namespace Zarvok2.Content;

/// <summary>One kind of prop that is sown over a land. None ever hides a road or a build spot.</summary>
/// <param name="Shape">Makes a variant from a seed.</param>
/// <param name="Density">Attempts for each 100 square units of its habitat.</param>
public sealed record Growth(Func<int, Shape> Shape, Habitat Habitat, float Density)
{
    /// <summary>How many stand together, at most.</summary>
    public int Clump { get; init; } = 1;

    /// <summary>Multiplies the shape's size; each one then varies a little.</summary>
    public float Scale { get; init; } = 1;
}
