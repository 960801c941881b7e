namespace Zarvok2;

public static partial class Zarvok2
{
    /// <summary>The world map's venues, indexed by <see cref="MapList"/>.</summary>
    public static readonly WorldmapVenue[] VenueList =
    [
        new("Marshland", 0, VenueType.CITY),
        new("Moorheim", 2, VenueType.CITY),
        new("Dorwick", 4, VenueType.CITY),
        new("Fallsea", 6, VenueType.CITY),
        new("Blackrock", 12, VenueType.CITY),
        new("Tiris", 18, VenueType.CITY),
        new("Greenland", 23, VenueType.CITY),
        new("Trox", 28, VenueType.CITY),
        new("Pineyard", 33, VenueType.CITY),
        new("Juno", 38, VenueType.CITY),
        new("Watu", 43, VenueType.CITY),
        new("Minarth", 48, VenueType.CITY),
        new("Ystari", 53, VenueType.CITY),
        new("Kala", 58, VenueType.CITY),
        new("Fientom", 63, VenueType.CITY),
        new("Sirlance", 68, VenueType.CITY),
        new("Enerea", 73, VenueType.CITY),
        new("Wartegal", 78, VenueType.CITY),
        new("Atla", 83, VenueType.CITY),
        new("The Vorl", 95, VenueType.CITY),
        new("Barrack", 3, VenueType.SHOP),
        new("Archery", 3, VenueType.SHOP),
        new("Stable", 10, VenueType.SHOP),
        new("Foundry", 20, VenueType.SHOP),
        new("Hall Of Knowledge", 4, VenueType.HALLOFKNOWLEDGE),
        new("Castle", 2, VenueType.SHOP),
        new("Relic Temple", WorldmapVenue.OpenedByEvent, VenueType.RELICTEMPLE),
    ];

    /// <summary>The index of the venue of that name; -1 for none.</summary>
    public static int VenueIndex(string name, StringComparison comparison = StringComparison.Ordinal) =>
        Array.FindIndex(VenueList, venue => venue.NAME.Equals(name, comparison));
}
