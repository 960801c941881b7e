namespace Zarvok2.Inventory;

/// <summary>Marks the button that closes a <see cref="NotEnoughCoinDialog"/>.</summary>
public sealed class NotEnoughCoinReturnButton : Component;
