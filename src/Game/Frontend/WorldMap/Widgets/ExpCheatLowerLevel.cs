namespace Zarvok2.Frontend;

/// <summary>Marks the minus button of the developer's level panel. It has no behaviour.</summary>
public sealed class ExpCheatLowerLevel : Component;
