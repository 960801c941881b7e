/*
 * Runs one slot's card in the profile selector. BeginPan, UpdatePan and EndPan turn a touch into
 * scrollPos, which OnUpdate applies to the sliding part, and a touch that hardly moved is handed
 * on as a click to the item beneath. Deleting goes through the confirmation dialog, which calls
 * OnDelete back on a yes. The card's figures are read from GameData whenever it is enabled, its
 * slot's data changes or the slot is deleted.
 */
namespace Zarvok2.Services;

/// <summary>One slot's card. A tap plays the slot; a drag to the left uncovers its delete button.</summary>
public sealed class SaveSlotButton : SaveSummary, ICloudUpdateListener
{
    private const float FlashSeconds = 0.3f;
    private const float BounceSeconds = 0.3f;
    private const float GiveBeyondLimits = 0.05f;
    private const float TapTolerance = 0.1f;

    public int slotIdx;
    public SlicedSprite? glowFx;
    public TextMesh newSlotText = null!;
    public SceneObject infos = null!;
    public DeleteConfirmation deleteConfirmationDialog = null!;
    public UICamera m_camera = null!;

    /// <summary>The part of the card that slides.</summary>
    public SceneObject? slotParent;
    public MainMenu_UILogic mainMenuLogic = null!;

    /// <summary>Where the card rests with its delete button uncovered, and where it rests closed.</summary>
    public float scrollMinLimit = -1.36f,
        scrollMaxLimit;

    private readonly axisBounce ab = new();
    /// <summary>
    /// Starts at the end of the flash, so the glow stays dark until OnTap sets the time back to
    /// zero.
    /// </summary>
    private float m_timeElapsed = FlashSeconds;
    private UIItem uiItem = null!;
    private Vector3 startPan;
    private float startPos;
    private float totalDeltaPan;

    public float scrollPos { get; private set; }

    public bool emptySlot => Save is null;

    /// <summary>
    /// Looked up at each use and not cached, so a deleted or replaced save shows at the next
    /// UpdateData.
    /// </summary>
    public SaveData? Save => GameData.Instance.GetSaveSlotByIndex(slotIdx);

    public void UpdateData()
    {
        newSlotText.Enabled = emptySlot;
        foreach (var renderer in infos.GetAllInChildren<Renderer>())
            renderer.Enabled = !emptySlot;
        if (Save is { } save)
            Summarise(save, save.LastMapStarEarned);
    }

    public void OnTap()
    {
        Sound.Play("SFX_BUTTON_TAP");
        m_timeElapsed = 0;
        mainMenuLogic.StartGameWithSlot(slotIdx);
    }

    /// <summary>
    /// Follows the touch through UIInput.Updated until EndPan or OnDisabled unsubscribes. The
    /// bounce is reset because OnUpdate would otherwise keep overwriting scrollPos with its value.
    /// </summary>
    public void BeginPan(UIItem item)
    {
        UIInput.Updated += UpdatePan;
        (uiItem, startPan, startPos, totalDeltaPan) = (item, Utility.CalculateClickWorldPos(item), scrollPos, 0);
        ab.Reset();
    }

    /// <summary>
    /// Beyond a limit the card follows at a twentieth of the finger's movement. With the default
    /// limits, a drag of -2 from 0 is clamped to -1.36 and then eased to -1.392.
    /// </summary>
    public void UpdatePan()
    {
        var moved = Utility.CalculateClickWorldPos(uiItem).X - startPan.X;
        // Adds the distance from the starting point at every update, not the step since the last
        // one. Holding the finger 0.02 away for six updates gives 0.12, which no longer counts as
        // a tap.
        totalDeltaPan += MathF.Abs(moved);
        var within = Maths.Clamp(startPos + moved, scrollMinLimit, scrollMaxLimit);
        scrollPos = float.Lerp(within, startPos + moved, GiveBeyondLimits);
    }

    public void EndPan(UIItem item)
    {
        UIInput.Updated -= UpdatePan;
        // Settles at the limit on the same side of the midpoint. By default that is -0.68, so
        // letting go at -0.7 leaves the delete button uncovered and at -0.5 closes the card; the
        // midpoint itself closes it.
        var nearer = scrollPos < (scrollMinLimit + scrollMaxLimit) / 2 ? scrollMinLimit : scrollMaxLimit;
        if (scrollPos != nearer)
            ab.Begin(scrollPos, nearer, BounceSeconds);
        // The touch surface covers the card's buttons, so a tap is passed to what the camera finds
        // on the scroll layer. Excluding the item itself keeps it from clicking itself.
        if (
            totalDeltaPan < TapTolerance
            && m_camera.Pick(item.Touch.Position, Layers.Mask(GameLayers.ScrollLayer))?.Get<UIItem>() is { } below
            && below != item
        )
            below.SimulateClick();
    }

    /// <summary>
    /// Turning empty slots away here is what lets the dialog read the save without a check. The
    /// dialog's owner is activated before Call, which starts a routine on it.
    /// </summary>
    public void DeleteSlot()
    {
        if (emptySlot)
            return;
        Sound.Play("SFX_DELETE_BUTTON_TAP");
        deleteConfirmationDialog.Owner.Active = true;
        deleteConfirmationDialog.Call(this);
    }

    public void OnDelete()
    {
        GameData.Instance.DeleteSlot(slotIdx);
        Utility.SaveConfig();
        // The cloud entry goes only when the slot really reads as empty after the local deletion,
        // and only with the cloud enabled.
        if (ConfigData.EnableCloud && GameData.Instance.GetSaveSlotByIndex(slotIdx) is null)
            CloudManager.Instance.RemoveKey(GameData.SLOTID(slotIdx));
        UpdateData();
        ResetPosition();
    }

    public void ResetPosition() => scrollPos = 0;

    /// <summary>
    /// SlotAppeared and SlotDisappeared take turns on the shared onFinish event: each removes
    /// itself and arms the other, so one event serves for both the selector's arrival and its
    /// departure.
    /// </summary>
    public void SlotAppeared()
    {
        glowFx?.Owner.Active = true;
        MainMenu_UILogic.onFinish -= SlotAppeared;
        MainMenu_UILogic.onFinish += SlotDisappeared;
    }

    public void SlotDisappeared()
    {
        ResetPosition();
        MainMenu_UILogic.onFinish -= SlotDisappeared;
        AwaitAppearance();
    }

    public void OnSaveDataUpdated(int slot)
    {
        if (slot != slotIdx)
            return;
        Log.Info($"{Owner} : Save data {slot} updated!");
        UpdateData();
    }

    public void OnCloudUpdateConfirmed(int slot) { }

    public void OnSynchronizationFinished() { }

    // At every showing, because a hidden card hears nothing of the cloud.
    protected override void OnEnabled() => UpdateData();

    protected override void OnStart() => AwaitAppearance();

    protected override void OnUpdate()
    {
        m_timeElapsed = MathF.Min(m_timeElapsed + Clock.Delta, FlashSeconds);
        // While a bounce runs it owns scrollPos; otherwise the value left by the drag or by
        // ResetPosition stands.
        if (ab.Active())
            scrollPos = ab.Value();
        slotParent?.LocalPosition = new(scrollPos, 0, 0);
    }

    // After the selector's fade, which would otherwise light the glow up.
    protected override void OnLateUpdate() =>
        glowFx?.Color = Color.White.WithAlpha(Ease.QuadOut(m_timeElapsed, 1, -1, FlashSeconds));

    /// <summary>
    /// A card hidden in the middle of a drag may get no EndPan, and UIInput would go on calling it.
    /// Removing a handler that is not there does nothing.
    /// </summary>
    protected override void OnDisabled() => UIInput.Updated -= UpdatePan;

    /// <summary>
    /// Removes before adding, so that SlotAppeared is subscribed once however often this runs.
    /// </summary>
    private void AwaitAppearance()
    {
        glowFx?.Owner.Active = false;
        MainMenu_UILogic.onFinish -= SlotAppeared;
        MainMenu_UILogic.onFinish += SlotAppeared;
    }
}
