namespace Zarvok2.Content;

/// <summary>Where a venue lies on the continent's plan, what stands there, and the country around it.</summary>
/// <param name="Height">How far above the ground the tip of its banner floats.</param>
public sealed record Venue(MapList Id, Vector2 At, Func<Shape> Landmark, float Height, Province Province)
{
    /// <summary>The radius of the level ground that a landmark has to itself.</summary>
    public const float Grounds = 6;

    private const float GateDistance = 6.5f;

    public string Name => Zarvok2.VenueList[(int)Id].NAME;

    /// <summary>Where the road passes, on the player's side of the landmark.</summary>
    public Place Gate => (At.X, At.Y - GateDistance);
}
