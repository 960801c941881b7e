/*
 * Animates the shop's panels through one set of fields, so a single panel is tracked at any time.
 * OpenPanel and ClosePanel only record what should happen and restart timeElapsed; AnimatePanel,
 * run from OnUpdate, does the scaling and dimming frame by frame. Once a closing panel has shrunk
 * it is hidden, and the action given to ClosePanel runs.
 */
namespace Zarvok2.Inventory;

// One panel at a time grows in front of the dimmed shop, and shrinks away again.
public partial class Shop
{
    public enum ShopAnimState
    {
        NONE,
        SHOW_NOT_ENOUGH_COIN_UI,
        REMOVE_NOT_ENOUGH_COIN_UI,
        SHOW_BUYING_AGREEMENT_UI,
        REMOVE_BUYING_AGREEMENT_UI,
        SHOW_SELLING_AGREEMENT_UI,
        REMOVE_SELLING_AGREEMENT_UI,
        SHOW_UNABLE_TO_SELL,
        REMOVE_UNABLE_TO_SELL,
        SHOW_FULL_INVENTORY_UI,
        REMOVE_FULL_INVENTORY_UI,
    }

    private const float PanelSeconds = 0.2f;
    private static readonly Vector3 PanelPlace = new(0, 0, -5);

    public SceneObject _notEnoughGoldUI = null!;
    public SceneObject _unableToSellUI = null!;
    public BuyingAgreement _buyingAgreementUI = null!;
    public BuyingAgreement _sellingAgreementUI = null!;
    public OkDialog okDialog = null!;

    private SceneObject? panel;
    private bool panelIsClosing;
    private Action? onPanelClosed;

    public ShopAnimState animState { get; private set; }

    private void OpenPanel(SceneObject opened, ShopAnimState state)
    {
        // The panel being replaced has to be hidden here, because AnimatePanel only handles the
        // one in the field.
        panel?.Active = false;
        (panel, panelIsClosing, animState, timeElapsed) = (opened, false, state, 0);
        opened.Scaled(0).At(PanelPlace).Active = true;
    }

    /// <summary>False unless that panel is open and has not been answered yet, so that a double tap acts once.</summary>
    private bool ClosePanel(SceneObject answered, ShopAnimState state, Action? onClosed = null)
    {
        if (panel != answered || panelIsClosing)
            return false;
        (panelIsClosing, animState, timeElapsed, onPanelClosed) = (true, state, 0, onClosed);
        return true;
    }

    private void AnimatePanel()
    {
        if (animState == ShopAnimState.NONE)
            return;
        timeElapsed += Clock.SmoothDelta;
        // Time is capped so that a late frame still ends exactly at full size: 0.23 s counts as
        // 0.2 and gives 1.
        var progress = Ease.BackIn(MathF.Min(timeElapsed, PanelSeconds), 0, 1, PanelSeconds);
        var shown = panelIsClosing ? 1 - progress : progress;
        panel!.Scaled(shown);
        Dim(DimmedAlpha * shown);
        if (timeElapsed < PanelSeconds)
            return;

        animState = ShopAnimState.NONE;
        if (!panelIsClosing)
            return;
        panel!.Active = false;
        // Cleared before the callback, so that a panel opened by the callback would not be wiped
        // out afterwards.
        panel = null;
        onPanelClosed?.Invoke();
    }

    private void OpenGate() => EnableShop(true);
}
