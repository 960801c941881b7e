namespace Zarvok2.Frontend;

/// <summary>Marks the world map's retired merchant banner. It has no behaviour.</summary>
public sealed class WorldMapMerchantBanner : Component;
