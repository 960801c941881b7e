namespace Zarvok2.Ui;

/// <summary>A button of a scene's own dialog, which pops and sounds when tapped.</summary>
public class DialogButton : Component
{
    private const int Idle = 0;
    private const int Pop = -1;
    private const float PopSeconds = 0.2f;
    private const float PopSize = 0.1f;

    public SceneObject? dialog;

    /// <summary>0 rests, -1 shrinks from the popped size, 1 grows to it.</summary>
    public int animState;

    private float animElapsed;
    private DialogButtonCallback? tapCallback;

    public void SetCallback(DialogButtonCallback? callback) => tapCallback = callback;

    public void SetText(string text) => GetInChildren<TextMesh>()!.Text = text;

    public void Tap()
    {
        Sound.Play("SFX_BUTTON_TAP");
        animState = Pop;
        animElapsed = 0;
        tapCallback?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (animState == Idle)
            return;

        animElapsed += Clock.Delta;
        var progress = Ease.CubicOut(Math.Min(animElapsed, PopSeconds), 0, 1, PopSeconds);
        Owner.LocalScale = new Vector3(1 + PopSize * (animState == Pop ? 1 - progress : progress));
        if (animElapsed >= PopSeconds)
            animState = Idle;
    }
}
