/*
 * Hooks the button to OnOk once at start; OnOk hands Answer whatever callback is held at that tap,
 * so SetCallback works before or after the start.
 */
namespace Zarvok2.Ui;

/// <summary>A screen's own notice with one button.</summary>
public class OkDialog : LocalDialog
{
    public DialogButton button = null!;

    public event DialogCallback? OnOkButton;

    protected override void OnStart()
    {
        button.SetCallback(OnOk);
        base.OnStart();
    }

    public void SetText(string dialogText, string textButton = "")
    {
        ShowMessage(dialogText);
        Label(button, textButton, "Yes");
    }

    /// <summary>
    /// Assignment replaces every earlier listener, including those added with +=; null leaves none.
    /// </summary>
    public void SetCallback(DialogCallback? callback) => OnOkButton = callback;

    public void OnOk() => Answer(OnOkButton);
}
