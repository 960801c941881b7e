namespace Zarvok2.BattleUi;

/// <summary>Wanders while its model plays one clip by itself.</summary>
public sealed class Deer : Critter;
