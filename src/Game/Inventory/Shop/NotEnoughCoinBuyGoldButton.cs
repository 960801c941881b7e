namespace Zarvok2.Inventory;

/// <summary>Marks the button of a <see cref="NotEnoughCoinDialog"/> that buys the pack.</summary>
public sealed class NotEnoughCoinBuyGoldButton : Component;
