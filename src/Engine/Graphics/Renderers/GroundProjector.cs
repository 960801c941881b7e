namespace Zarvok2.Engine;

/// <summary>Casts a texture onto the ground, the top of the picture towards its object's forward direction.</summary>
public sealed class GroundProjector : GroundDecal
{
    private const int JustOverShadows = -90;

    public GroundProjector() => SortingOrder = JustOverShadows;

    public Texture? Texture { get; set; }

    protected override Texture? Picture => Texture;
}
