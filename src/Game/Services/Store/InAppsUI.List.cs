/*
 * Builds, lays out and scrolls the store's buttons. BuildButtons creates them from the catalogue
 * and mixes the videos in, and RepositionItems then places them in two columns and sets how far
 * the list can scroll. Touches drag the list through scroll, or, when they hardly moved, are
 * passed on as a click to the button beneath. Scroll applies the result to the container.
 */
namespace Zarvok2.Services;

// The scrolling list of buttons.
public partial class InAppsUI
{
    public const float ListHeight = 4.25f;
    public const float ColumnWidth = 3.6f;

    private const float scrollMinLimit = ListHeight / 2;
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
    /// <summary>
    /// Both limits start out equal, so the list has no room to move until RepositionItems has
    /// measured it.
    /// </summary>
    private readonly ScrollAxis scroll = new(scrollMinLimit, scrollMinLimit, give: 0.05f, slowDown: 50);

    /// <summary>The rewards' state that the buttons show (see <see cref="FreeReward.Changes"/>).</summary>
    private int rewardsShown = -1;

    /// <summary>
    /// The videos come first because their states depend on one another, and Refresh only draws the
    /// state it finds.
    /// </summary>
    public void RefreshAllButton()
    {
        rewardsShown = FreeReward.Changes;
        RefreshAdsButtons();
        iapButtons.ForEach(button => button.Refresh());
    }

    public void TouchBegin(UIItem item)
    {
        StartFollowing(item);
        scroll.Grab();
    }

    public void TouchEnd(UIItem item)
    {
        StopFollowing();
        scroll.Release();
        // Travel in any direction counts, so a sideways swipe is no tap either, although Follow
        // moves the list only vertically.
        if (Travel.Length() >= TapTolerance)
            return;
        if (
            camera2d.Pick(item.Touch.Position, Layers.Mask(GameLayers.ScrollLayer))?.Get<UIItem>() is { } button
            && button != item
        )
            button.SimulateClick();
    }

    /// <summary>The wheel turned toward the player brings the later buttons up.</summary>
    public void TouchWheel(UIItem item, float notches) => scroll.Turn(-notches * ScrollAxis.NotchDistance);

    protected override void Follow() => scroll.Drag(Travel.Y);

    private void BuildButtons()
    {
        foreach (var entry in StoreManager.Instance.productList)
        {
            if (StoreManager.IsTimeRelicPack(entry.id) && !TempleIsOpen)
                continue;
            // A button type without a prefab, whether negative or past the end of the list, leaves
            // the product out instead of failing.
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
            // Raises the reward with the position: the first video pays the prefab's value once,
            // the second twice, the third three times.
            video.SetRewardValue(index + 1);
            adsList.Add(video);
            // The videos are the 4th, 6th and 8th entries, or the last ones of a catalogue that failed to load.
            iapButtons.Insert(Math.Min(3 + 2 * index, iapButtons.Count), video);
        }
        // Replaces the states that Init worked out from its one-minute rule with the store's own,
        // and locks all but the first available video.
        RefreshAdsButtons();
    }

    /// <summary>
    /// Short buttons pair up in a row and a long one takes a row of its own. With every height 1,
    /// three short buttons and a long one land at (-1.8, -0.5), (1.8, -0.5), (-1.8, -1.5) and (0,
    /// -2.5): the long one first closes the half-filled row.
    /// </summary>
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
        // A last row with a single button still takes up its height. An open row means that there
        // is at least one button, so the index exists.
        if (rowIsOpen)
            currentY -= iapButtons[^1].btnHeight;
        scroll.Value = scrollMinLimit;
        // Only what exceeds the visible height can be scrolled: content 6 high gives a maximum of
        // 2.125 + 1.75 = 3.875, while content up to 4.25 stays put.
        scroll.Max = scrollMinLimit + MathF.Max(0, -currentY - ListHeight);
    }

    /// <summary>
    /// Coasting comes first, so the container is placed at this step's value and not at the
    /// previous one.
    /// </summary>
    private void Scroll()
    {
        scroll.Coast();
        buttonContainer.At(0, scroll.Value);
    }
}
