namespace Zarvok2.Frontend;

/// <summary>Marks the plus button of the developer's level panel. It has no behaviour.</summary>
public sealed class ExpCheatRaiseLevel : Component;
