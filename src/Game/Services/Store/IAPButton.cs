namespace Zarvok2.Services;

/// <summary>One product's button in the premium store.</summary>
public class IAPButton : Component
{
    public enum SLOT_TYPE
    {
        NORMAL,
        LONGSLOT,
    }

    /// <summary>Turns the text gold, up to the code that follows the amount.</summary>
    protected const string AmountColour = "^CFFCF1FFF";

    /// <summary>What a free reward's button says while its page is on its way to a browser.</summary>
    public const string OpeningPrice = "OPENING";

    public string productId = "";
    public float btnHeight;
    public SLOT_TYPE slotType;
    public SpriteBase icon = null!;
    public SpriteBase? subIcon;
    public TextMesh label = null!,
        desc = null!,
        priceText = null!;
    public TextMesh? disableText,
        claimedText;

    /// <summary>The product's description in prose, for a product that brings no amount for <see cref="desc"/>.</summary>
    public TextMesh? note;
    public SceneObject? purchaseButton,
        saleTag,
        ncTag;

    /// <summary>Each belongs to the product whose id is at the same place in <see cref="animIconNames"/>.</summary>
    public List<SceneObject> animIcons = [];
    public List<string> animIconNames = [];
    public InAppsUI inAppsUI = null!;
    public ProductData productData;

    private BoxCollider btnCollider => field ??= Require<BoxCollider>();

    public void SyncProductData(ProductData data)
    {
        productData = data;
        if (data.buttonType < 1)
            SyncButton();
        else
            SyncButtonLong();
    }

    public void SyncButton()
    {
        subIcon?.Owner.Active = productData.subIcon != "";
        if (productData.subIcon != "")
            subIcon?.SetSprite(productData.subIcon);
        SyncButtonLong();
    }

    public void SyncButtonLong()
    {
        productId = productData.id;
        claimedText?.Owner.Active = false;
        saleTag?.Active = productData.sale;
        ncTag?.Active = !productData.isConsumable;
        label.Text = WithLineBreaks(productData.name);
        priceText.Text = productData.localizedPrice;
        icon.SetSprite(productData.iconName);
        if (animIconNames.IndexOf(productId) is var animated and >= 0)
            animIcons[animated].Active = true;
        else
            icon.Owner.Active = true;

        if (!ProductData.IsFreeReward(productId))
            productData.gold = StoreManager.Instance.GetProduct(productId).gold;
        var amount = productData switch
        {
            { gold: > 0 } => $"{AmountColour}{productData.gold:N0}^cffff Θ",
            { timeRelic: > 0 } => $"{AmountColour}{productData.timeRelic}^cffff Ω",
            _ => null,
        };
        var described = amount is null && note is not null;
        desc.Text = amount ?? (described ? "" : WithLineBreaks(productData.description));
        note?.Text = described ? WithLineBreaks(productData.description) : "";
        Refresh();
    }

    private Material? buyLook;

    public virtual void Refresh()
    {
        if (FreeReward.Find(productId) is { } free)
        {
            priceText.Text = free.IsOpening ? OpeningPrice : productData.localizedPrice;
            ShowOff(free.IsOpening);
        }
        if (string.IsNullOrEmpty(productData.claimedText))
        {
            EnablePurchase(true);
            return;
        }
        disableText?.Text = WithLineBreaks(productData.claimedText);
        if (FreeReward.Find(productId) is not { } reward)
            return;
        EnablePurchase(!reward.IsClaimed);
        claimedText?.Owner.Active = reward.IsClaimed;
    }

    public void EnablePurchase(bool enable)
    {
        disableText?.Owner.Active = !enable;
        purchaseButton?.Active = enable;
        EnableButton(enable);
    }

    public void EnableButton(bool enable) => btnCollider.Enabled = enable;

    /// <summary>Greys the button while a tap would do nothing, as while its page is on its way.</summary>
    private void ShowOff(bool off)
    {
        if (purchaseButton?.Get<Graphic>() is not { } look)
            return;
        buyLook ??= look.Material;
        look.Material = off ? Material.Greyscale : buyLook;
    }

    public virtual void OnTap()
    {
        Sound.Play("SFX_BUTTON_TAP");
        inAppsUI.ProcessProductId(productId);
    }

    /// <summary>Clips the collider to the visible band of a list that is laid out in pixels.</summary>
    public void ColliderSync()
    {
        const float HalfHeight = 80,
            HalfBand = 225;
        var y = Owner.LocalPosition.Y;
        var (bottom, top) = (MathF.Max(y - HalfHeight, -HalfBand), MathF.Min(y + HalfHeight, HalfBand));
        EnableButton(top > bottom);
        if (top <= bottom)
            return;
        btnCollider.Size = btnCollider.Size.WithY(top - bottom);
        btnCollider.Center = btnCollider.Center.WithY((top + bottom) / 2 - y);
    }

    private static string WithLineBreaks(string text) => text.Replace(@"\n", "\n");
}
