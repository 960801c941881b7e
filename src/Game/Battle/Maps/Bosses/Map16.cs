namespace Zarvok2.Battle;

/// <summary>The bone alligator's map. Its boss raises its own minions, so it has no event groups.</summary>
public sealed class Map16 : MapWithThresholdBasedSpawner;
