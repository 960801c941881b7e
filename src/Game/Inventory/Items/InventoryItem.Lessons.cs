namespace Zarvok2.Inventory;

// In a lesson the box pulses, and reports what the player does with it.
public sealed partial class InventoryItem
{
    private const int NoLesson = 0;
    private const int DragLesson = 1;
    private const int TapOnly = 2;
    private const float PulseGrowth = 0.3f;

    /// <summary>Seconds of growing, and then of shrinking.</summary>
    private const float animLength = 0.5f;

    /// <summary>0 outside a lesson, 1 when the box is to be dragged, 2 when it can only be tapped.</summary>
    public int onTutorial;

    private bool pulsing,
        shrinking;

    /// <summary>In real time, because lessons may stop the game's clock.</summary>
    private float swingStart;

    public void ActivateTutorial(bool activate)
    {
        Enable();
        StartAnimation();
        onTutorial = DragLesson;
    }

    public void ActivateTapTutorial()
    {
        ActivateTutorial(true);
        onTutorial = TapOnly;
        _drag?.Enabled = false;
    }

    public void FinishedTapTutorial()
    {
        onTutorial = DragLesson;
        _drag?.Enabled = true;
    }

    /// <summary>Returns whether the box was in one.</summary>
    public bool LeaveLesson()
    {
        var wasInLesson = onTutorial != NoLesson;
        onTutorial = NoLesson;
        return wasInLesson;
    }

    public void TutoriItemEquip() => Report("tutorial_item_equipped");

    public void TutorItemCanceled() => Report("tutorial_item_canceled");

    /// <param name="soldName">By now the box holds the next item of its list.</param>
    public void TutorItemSold(string soldName) =>
        TutorialManager.Instance?.OnTutorialEvent("tutorial_item_sold", soldName);

    public void StartAnimation()
    {
        _itemIcon.Owner.Active = true;
        (pulsing, shrinking, swingStart) = (true, false, Clock.RealTime);
    }

    public void StopAnimation()
    {
        pulsing = false;
        Owner.LocalScale = Vector3.One;
    }

    protected override void OnUpdate()
    {
        if (!pulsing)
            return;
        var t = MathF.Min(Clock.RealTime - swingStart, animLength);
        var swing = Ease.CubicIn(t, 0, PulseGrowth, animLength);
        var size = 1 + (shrinking ? PulseGrowth - swing : swing);
        Owner.Scaled(size, size);
        if (t >= animLength)
            (shrinking, swingStart) = (!shrinking, Clock.RealTime);
    }

    private void Report(string eventName) => TutorialManager.Instance?.OnTutorialEvent(eventName, equipmentData.name);
}
