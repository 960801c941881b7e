namespace Zarvok2.Content;

/// <summary>Draws the decks of a landscape, which take the fighters' shadows as the ground does.</summary>
/// <param name="estimate">Where the decks may be, until the landscape is built.</param>
public sealed class DeckRenderer(Lazy<Scenery> landscape, Bounds estimate) : Renderer
{
    public override Bounds LocalBounds => landscape.IsValueCreated ? landscape.Value.Decks.Bounds : estimate;

    protected override Mesh? PrepareMesh(Camera camera) => Decks;

    private Mesh? Decks => landscape.Value.Decks.Indices.Count > 0 ? landscape.Value.Decks : null;
}
