namespace Zarvok2.BattleUi;

/// <summary>Marks a bystander of the scenery.</summary>
public sealed class Figurant : Component;
