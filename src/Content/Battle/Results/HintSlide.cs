namespace Zarvok2.Content;

/// <summary>Keeps the defeat panel's slide for its hint right for the screen's shape, also while the hint is open.</summary>
public sealed class HintSlide : Component
{
    public Hint Hint = null!;

    private int shape = Screen.Shape;

    protected override void OnLateUpdate()
    {
        if (!Screen.ChangedSince(ref shape))
            return;
        float slide = HintWindow.SlideFor(Screen.Width);
        // An open hint's slide has ended where the old figure took it; one still under way reads the new one.
        if (Hint.IsOpen)
            Hint.DefeatScreen.LocalPosition += new Vector3(slide - Hint.DefeatScreenAdjustmentPos, 0, 0);
        Hint.DefeatScreenAdjustmentPos = slide;
    }
}
