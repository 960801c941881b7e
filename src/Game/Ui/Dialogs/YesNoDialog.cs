/*
 * Ties each button at start to a method here instead of to a callback; that method passes Answer
 * the event's listeners as they are at the tap. Callbacks can therefore be set or changed after
 * the start without touching the buttons.
 */
namespace Zarvok2.Ui;

/// <summary>A screen's own question with two answers.</summary>
public class YesNoDialog : LocalDialog
{
    public DialogButton yesButton = null!;
    public DialogButton noButton = null!;

    public event DialogCallback? OnPositiveButton;
    public event DialogCallback? OnNegativeButton;

    protected override void OnStart()
    {
        yesButton.SetCallback(OnPositive);
        noButton.SetCallback(OnNegative);
        base.OnStart();
    }

    public void SetText(string dialogText, string positiveText = "", string negativeText = "")
    {
        ShowMessage(dialogText);
        Label(yesButton, positiveText, "Yes");
        Label(noButton, negativeText, "No");
    }

    /// <summary>
    /// Overwrites both answers together, dropping listeners added with +=. A null or an omitted
    /// concern for one side clears that side, so pass both each time.
    /// </summary>
    public void SetCallback(DialogCallback? positiveCallback, DialogCallback? negativeCallback)
    {
        OnPositiveButton = positiveCallback;
        OnNegativeButton = negativeCallback;
    }

    public void OnPositive() => Answer(OnPositiveButton);

    public void OnNegative() => Answer(OnNegativeButton);
}
