namespace Zarvok2.BattleUi;

/// <summary>Marks a wagon of the scenery.</summary>
public sealed class Caravan : Component;
