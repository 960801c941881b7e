namespace Zarvok2.Services;

// The scrolling list of buttons.
public partial class InAppsUI
{
    public const float ListHeight = 4.25f;
    public const float ColumnWidth = 3.6f;

    private const float scrollMinLimit = ListHeight / 2;
    private const float SlowDown = 50;
    private const float BounceSeconds = 0.3f;

    /// <summary>The share of a drag that still moves the list beyond its ends.</summary>
    private const float Give = 0.05f;
    private const float TapTolerance = 0.1f;

    /// <summary>By the catalogue's button type.</summary>
    public List<IAPButton> productButtonPrefabs = [];
    public IAP_AdsButton AdsbuttonPrefabs = null!;
    public int AdsCount;
    public SceneObject buttonContainer = null!;

    /// <summary>Sees the buttons, and so can tell which one a tap on the list was meant for.</summary>
    public UICamera camera2d = null!;

    private readonly List<IAPButton> iapButtons = [];
    private readonly List<IAP_AdsButton> adsList = [];
    private readonly axisDrift ad = new();
    private readonly axisBounce ab = new();
    private float scrollPos,
        lastScrollPos,
        scrollMaxLimit;
    private Vector3 startScroll;
    private UIItem uiItem = null!;

    private float ScrollWithinLimits => Maths.Clamp(scrollPos, scrollMinLimit, scrollMaxLimit);

    public void RefreshAllButton()
    {
        RefreshAdsButtons();
        iapButtons.ForEach(button => button.Refresh());
    }

    public void TouchBegin(UIItem item)
    {
        UIInput.Updated -= Track;
        UIInput.Updated += Track;
        (uiItem, startScroll, lastScrollPos) = (item, Utility.CalculateClickWorldPos(item), scrollPos);
        ad.Begin(scrollPos);
        ab.Reset();
    }

    public void TouchEnd(UIItem item)
    {
        UIInput.Updated -= Track;
        if (!BounceBack())
            ad.End(scrollPos);
        if (Vector3.Distance(Utility.CalculateClickWorldPos(item), startScroll) >= TapTolerance)
            return;
        if (
            camera2d.Pick(item.Touch.Position, Layers.Mask(GameLayers.ScrollLayer))?.Get<UIItem>() is { } button
            && button != item
        )
            button.SimulateClick();
    }

    protected override void OnDisabled() => UIInput.Updated -= Track;

    private void BuildButtons()
    {
        foreach (var entry in StoreManager.Instance.productList)
        {
            if (StoreManager.IsTimeRelicPack(entry.id) && !TempleIsOpen)
                continue;
            if (
                productButtonPrefabs.ElementAtOrDefault(entry.buttonType)?.Instantiate(buttonContainer)
                is not { } button
            )
                continue;
            (button.Owner.Name, button.inAppsUI) = (entry.id, this);
            button.SyncProductData(entry);
            iapButtons.Add(button);
        }
        for (var index = 0; index < AdsCount; index++)
        {
            var video = AdsbuttonPrefabs.Instantiate(buttonContainer);
            video.Owner.Name = $"Video{index}";
            video.Init(this, index);
            video.SetRewardValue(index + 1);
            adsList.Add(video);
            // The videos are the 4th, 6th and 8th entries, or the last ones of a catalogue that failed to load.
            iapButtons.Insert(Math.Min(3 + 2 * index, iapButtons.Count), video);
        }
        RefreshAdsButtons();
    }

    private void RepositionItems()
    {
        var (currentY, rowIsOpen) = (0f, false);
        foreach (var button in iapButtons)
        {
            var isLong = button.slotType == IAPButton.SLOT_TYPE.LONGSLOT;
            if (isLong && rowIsOpen)
                currentY -= button.btnHeight;
            button.Owner.At(isLong ? 0 : ColumnWidth * (rowIsOpen ? 0.5f : -0.5f), currentY - button.btnHeight / 2);
            rowIsOpen = !isLong && !rowIsOpen;
            if (!rowIsOpen)
                currentY -= button.btnHeight;
        }
        if (rowIsOpen)
            currentY -= iapButtons[^1].btnHeight;
        scrollPos = scrollMinLimit;
        scrollMaxLimit = scrollMinLimit + MathF.Max(0, -currentY - ListHeight);
    }

    private void Track()
    {
        scrollPos = lastScrollPos + Utility.CalculateClickWorldPos(uiItem).Y - startScroll.Y;
        scrollPos = ScrollWithinLimits + (scrollPos - ScrollWithinLimits) * Give;
        ad.UpdateValue(scrollPos);
    }

    private void Scroll()
    {
        if (ab.Active())
            scrollPos = ab.Value();
        else if (ad.GetOffset(Clock.Delta, SlowDown) is var offset and not 0)
        {
            scrollPos += offset;
            BounceBack();
        }
        buttonContainer.At(0, scrollPos);
    }

    /// <summary>Returns whether the list was beyond an end, and has now started back.</summary>
    private bool BounceBack()
    {
        if (scrollPos == ScrollWithinLimits)
            return false;
        ad.Reset();
        ab.Reset();
        ab.Begin(scrollPos, ScrollWithinLimits, BounceSeconds);
        return true;
    }
}
