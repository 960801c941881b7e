namespace Zarvok2;

/// <summary>A place on the world map and the stars that open it.</summary>
public readonly record struct WorldmapVenue(string NAME, int STAR_REQ, VenueType TYPE)
{
    /// <summary>The star requirement of a venue that no number of stars opens.</summary>
    public const int OpenedByEvent = 999;
}
