namespace Zarvok2.Frontend;

/// <summary>Marks the button of the retired developer's window. It has no behaviour.</summary>
public sealed class CheatButton : Component;
