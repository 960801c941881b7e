/*
 * Offers a player who is short of gold a pack for the gap. Adjust picks the pack and words its
 * button, and IAP_ID keeps the choice until Shop.PurchaseGold reads it.
 */
namespace Zarvok2.Inventory;

/// <summary>Shows the player's gold, and the pack that would make up a shortfall.</summary>
public sealed class NotEnoughCoinDialog : Component
{
    public TextMesh goldLabel = null!;
    public TextMesh iapBtnText = null!;

    public string IAP_ID { get; private set; } = GoldPack.Covering(0).ProductId;

    public void Adjust(int itemPrice)
    {
        // With a price of 500 and 120 gold in hand, the pack is chosen for 380.
        IAP_ID = GoldPack.Covering(itemPrice - GameData.Instance.m_gold).ProductId;
        var gold = Utility.FormatCurrency(StoreManager.Instance.GetProduct(IAP_ID).gold);
        iapBtnText.Text = $"^C312D2DFFBUY ^CF7E12DFF{gold}^cffff@^C312D2DFF\nGOLD COINS";
    }

    public void GoldAmmountChanged(int newAmmount) => goldLabel.Text = Utility.FormatCurrency(newAmmount);

    protected override void OnEnabled()
    {
        GoldAmmountChanged(GameData.Instance.m_gold);
        GameData.Instance.goldUpdatedDelegate += GoldAmmountChanged;
    }

    protected override void OnDisabled() => GameData.Instance.goldUpdatedDelegate -= GoldAmmountChanged;
}
