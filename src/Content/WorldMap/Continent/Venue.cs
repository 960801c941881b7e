namespace Zarvok2.Content;

/// <summary>Where a venue lies on the continent's plan.</summary>
/// <param name="Height">How far above the ground the tip of its banner floats.</param>
public sealed record Venue(MapList Id, Vector2 At, float Height)
{
    private const float GateDistance = 6.5f;

    public string Name => Zarvok2.VenueList[(int)Id].NAME;

    /// <summary>Where the road passes, on the player's side of the landmark.</summary>
    public Vector2 Gate => At - new Vector2(0, GateDistance);
}
