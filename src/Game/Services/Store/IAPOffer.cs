/*
 * Offers a single product in a dialog, with its price taken from the store. Open and SetupAndOpen
 * both refresh the price and begin the opening. The left button declines and the right one starts
 * the purchase; each logs its event and then goes through Leave, which records the choice before
 * closing.
 */
namespace Zarvok2.Services;

/// <summary>A dialog that offers one gold pack.</summary>
public class IAPOffer : ModalDialog
{
    public string productID = "";
    public TextMesh itemPrice = null!;
    public SpriteBase icon = null!;
    public TextMesh itemName = null!;
    public TextMesh itemDesc = null!;

    public void SyncPrice()
    {
        // When the store has no such product, or one with an empty id, the text already on the
        // button stays.
        if (StoreManager.Instance.GetProduct(productID) is { id.Length: > 0 } product)
            itemPrice.Text = "BUY\n^c3f7f" + product.localizedPrice;
    }

    /// <summary>The offer's texts are its own, so only <paramref name="anim"/> counts.</summary>
    public override void Open(OPENANIM anim, string title, string message, string rightBtn, string leftBtn)
    {
        SyncPrice();
        // Clears the choice left from an earlier showing, so that it can't be taken for an answer
        // to this one.
        pressedButton = "";
        BeginOpening(anim);
    }

    public void SetupAndOpen()
    {
        SyncPrice();
        Sound.Play("SFX_MAP_UNLOCK");
        BeginOpening(OPENANIM.SLIDE);
    }

    /// <summary>
    /// A tap while the dialog is already leaving is ignored, which keeps the event from being
    /// logged twice; on the right button the same check prevents a second purchase.
    /// </summary>
    public override void LeftButton()
    {
        if (State == STATE.CLOSING)
            return;
        Report(ZV2Analytics.EventNames.DeclineIAPOffer);
        Leave(lftButtonTxt, closedDelegate, OPENANIM.SLIDE_AUTOCLOSE);
    }

    public override void RightButton()
    {
        if (State == STATE.CLOSING)
            return;
        Report(ZV2Analytics.EventNames.AcceptIAPOffer);
        var started = StoreManager.Instance.Purchase(productID, StoreManager.Instance.GetCurrentUserId());
        // A refusal has opened its own message on the layer, which must outlast this dialog.
        Leave(rgtButtonTxt, closedDelegate_Right, started ? OPENANIM.SLIDE_AUTOCLOSE : OPENANIM.SLIDE);
    }

    /// <summary>
    /// Logs the product's price field, not the localized text that the player sees.
    /// </summary>
    private void Report(string eventName) =>
        ZV2Analytics.LogEvent(
            eventName,
            new() { ["product"] = productID, ["price"] = StoreManager.Instance.GetProduct(productID).price }
        );

    /// <summary>
    /// The button's text and exit handler are set before Close, so both are in place when closing
    /// begins. A button without a text leaves an empty string.
    /// </summary>
    private void Leave(TextMesh? button, Action<ModalDialog>? exit, OPENANIM anim)
    {
        (pressedButton, curExitDelegate) = (button?.Text ?? "", exit);
        Close(anim);
    }
}
