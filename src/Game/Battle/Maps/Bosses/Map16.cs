namespace Zarvok2.Battle;

/// <summary>
/// The bone alligator's map. Its boss raises its own minions and starts no groups of waves, so the map is a plain one:
/// it has no event groups to read or to wake.
/// </summary>
public sealed class Map16 : Map;
