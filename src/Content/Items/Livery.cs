namespace Zarvok2.Content;

/// <summary>The paints and ornaments that all items of one look share, so that a full set belongs together.</summary>
/// <param name="Grade">From 0 to 3: the higher, the larger the item and the more ornaments it carries.</param>
public sealed record Livery(ItemLook Look, int Grade, Weave Weave, Paint Metal, Paint Edging, Paint Cloth, Paint Jewel)
{
    /// <summary>The badge on breastplates, shields and hilts.</summary>
    public Shape Emblem { get; init; } = Shape.Empty;

    /// <summary>What grows from shoulders, cuffs, guards and bow tips.</summary>
    public Shape Sprig { get; init; } = Shape.Empty;

    public bool IsSoft => Weave is Weave.Quilted or Weave.Laced or Weave.Wrapped;

    /// <summary>The main paint of what is worn.</summary>
    public Paint Shell => IsSoft ? Cloth : Metal;

    /// <summary>The emblem without its back, for where it lies on a surface.</summary>
    public Shape Relief => Emblem.Where(face => face.Normal.Z > -0.3f);

    /// <summary>The light behind its icons, which only the grandest have.</summary>
    public Paint? Radiance => Grade == 3 ? Jewel.Lighter(0.35f) : (Paint?)null;

    /// <summary>A measure that grows with the grade.</summary>
    public float Grown(float humblest, float grandest) => float.Lerp(humblest, grandest, Grade / 3f);

    /// <summary>A sprig to the right, leaning this many degrees from upright, and its mirror image.</summary>
    public Shape Sprigs(float size, float lean, float x, float y, float z = 0) =>
        Sprig.Scaled(size).Turned(0, 0, -lean).At(x, y, z).Mirrored();

    /// <summary>The emblem on the middle line: in relief when it is brought forward, else in the round.</summary>
    public Shape Badge(float size, float y, float z = 0) => (z > 0 ? Relief : Emblem).Scaled(size).At(0, y, z);
}
