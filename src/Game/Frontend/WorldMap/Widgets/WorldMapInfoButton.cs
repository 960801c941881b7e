namespace Zarvok2.Frontend;

/// <summary>Marks the world map's retired information button. It has no behaviour.</summary>
public sealed class WorldMapInfoButton : Component;
