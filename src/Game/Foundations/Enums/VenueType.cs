namespace Zarvok2;

/// <summary>The kind of a world-map venue.</summary>
public enum VenueType
{
    CITY = 0,
    SHOP = 1,
    HALLOFKNOWLEDGE = 2,
    RELICTEMPLE = 3,
}
