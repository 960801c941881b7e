/*
 * Dresses a button for the order it stands for, and keeps that order in buttonState, which
 * UpgradeUI2 reads back to decide what a press does. SetBtn comes first and ShowAmount or
 * ShowNoAmount after it, because SetBtn writes the sign again and would undo a blanked one.
 */
namespace Zarvok2.Forces;

/// <summary>One of the tower menu's two buttons.</summary>
public sealed class UpgradeUIBtn : Component
{
    public enum BUTTON_TYPE
    {
        BTN_UPGRADE,
        BTN_DISBAND,
        BTN_UPGRADE_QUEUE,
        BTN_CANCEL_QUEUE,
        BTN_INVALID,
    }

    public TextMesh signText = null!;
    public TextMesh goldText = null!;
    public TextMesh buttonTitle = null!;
    public Sprite buttonSpr = null!;

    /// <summary>The moving face of an upgrade that will have to wait for its points.</summary>
    public SceneObject? buttonSprAnim;
    public BUTTON_TYPE buttonState = BUTTON_TYPE.BTN_INVALID;

    public void SetBtn(BUTTON_TYPE type, bool bEnabled)
    {
        buttonState = type;
        Require<BoxCollider>().Enabled = bEnabled;
        // BTN_INVALID has no case, so the button keeps its former look and only the state and hit
        // box change.
        switch (type)
        {
            case BUTTON_TYPE.BTN_UPGRADE:
                Dress("Upgrade", bEnabled ? "icon_upgrade" : "icon_upgrade_disabled", "-");
                break;
            case BUTTON_TYPE.BTN_UPGRADE_QUEUE:
                Dress("Upgrade", "icon_upgrade_disabled", "-", animated: bEnabled);
                break;
            case BUTTON_TYPE.BTN_DISBAND:
                Dress("Disband", "disband_button", "+");
                break;
            case BUTTON_TYPE.BTN_CANCEL_QUEUE:
                Dress("Cancel", "disband_button", sign: null);
                break;
        }
    }

    public void ShowAmount(int amount) => goldText.Text = $"Θ {amount}";

    /// <summary>
    /// Blanks the texts but leaves their objects active.
    /// </summary>
    public void ShowNoAmount() => signText.Text = goldText.Text = "";

    private void Dress(string title, string sprite, string? sign, bool animated = false)
    {
        buttonTitle.Text = title;
        buttonSpr.SetSprite(sprite);
        buttonSpr.Enabled = !animated;
        buttonSprAnim?.Active = animated;
        signText.Owner.Active = goldText.Owner.Active = sign != null;
        // Without a sign both texts are hidden, and the old sign text stays as it was.
        signText.Text = sign ?? signText.Text;
    }
}
