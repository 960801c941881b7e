namespace Zarvok2.Ui;

/// <summary>A dialog that its own screen shows and hides. It must be active at load: it hides itself at start.</summary>
public abstract class LocalDialog : Component
{
    protected override void OnStart() => Hide();

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    protected void ShowMessage(string text)
    {
        Show();
        Owner.FindChild("Dialog")!.GetInChildren<TextMesh>()!.Text = text;
    }

    protected void Answer(DialogCallback? callback)
    {
        callback?.Invoke();
        Hide();
    }

    protected static void Label(DialogButton button, string text, string whenEmpty) =>
        button.SetText(string.IsNullOrEmpty(text) ? whenEmpty : text);
}
