namespace Zarvok2.Inventory;

/// <summary>Marks a box of the <see cref="Crafting"/> shelf.</summary>
public sealed class CraftingInnerBox : Component;
