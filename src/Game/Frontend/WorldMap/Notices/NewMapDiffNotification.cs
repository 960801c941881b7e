/*
 * Handles the two ends of the notice's transition and fills in its item. Appeared raises the
 * cover; Remove lowers it and starts the disappearing, with Removed as the callback that moves the
 * notice out of the way. The object is moved and not switched off, so showing it again means
 * placing it again.
 */
namespace Zarvok2.Frontend;

/// <summary>An older notice that a map's next difficulty is open, with a suggested item.</summary>
public sealed class NewMapDiffNotification : Component
{
    private static readonly Vector3 Parking = new(1000);

    public UIItem _yesButton = null!;
    public UIItem _noButton = null!;
    public UIItem _shopButton = null!;
    public SuggestedItemBox _suggestedItem = null!;
    public SlicedSprite _blackscreen = null!;

    public TransitionController transController { get; private set; } = null!;

    public void Appeared()
    {
        _blackscreen.Owner.Active = true;
        transController.SetAppearTransitionDelegate(null);
    }

    public void Remove()
    {
        _blackscreen.Owner.Active = false;
        // Set before Disappear, so that the callback is in place however soon the transition ends.
        transController.SetDisappearTransitionDelegate(Removed);
        transController.Disappear();
    }

    public void Removed()
    {
        Owner.LocalPosition = Parking;
        transController.SetDisappearTransitionDelegate(null);
    }

    public void SetSuggestedItem()
    {
        // Read by position: name, item picture, unit picture. Fewer than three entries would
        // throw.
        var item = MapDifficultyCalc.GetSuggestedItemData;
        _suggestedItem._itemName.Text = item[0];
        _suggestedItem._itemIcon.Swap(item[1]);
        _suggestedItem._unitIcon.Swap(item[2]);
    }

    public void Enable(bool enable)
    {
        foreach (var button in (UIItem[])[_yesButton, _noButton, _shopButton])
            button.Require<BoxCollider>().Enabled = enable;
    }

    protected override void OnCreate() => transController = Require<TransitionController>();
}
