namespace Zarvok2.Inventory;

/// <summary>The widgets in which an item can be recommended to a class.</summary>
public sealed class SuggestedItemBox : Component
{
    public Sprite _itemIcon = null!;
    public TextMesh _itemName = null!;
    public Sprite _unitIcon = null!;
}
