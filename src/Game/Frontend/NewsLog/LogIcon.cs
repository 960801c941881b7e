namespace Zarvok2.Frontend;

/// <summary>One line of news that slides in at the edge of the screen, stays a while and slides out again.</summary>
public sealed class LogIcon : Component
{
    // Seconds of one slide, and in view.
    private const float stateLength = 0.3f;
    private const float logDuration = 5;

    // Pixels.
    private const float HiddenX = -1200;
    private const float ShownX = -375;
    private const float BoxMargin = 120;

    /// <summary>The box's width for a short text, in pixels.</summary>
    public float boxDefaultSize;

    private float timeElapsed;

    public string text { get; set; } = "";

    public bool isActive { get; private set; }

    public bool isVisible => isActive && timeElapsed is >= stateLength and < stateLength + logDuration;

    public void SetInfo(string _text)
    {
        var label = GetInChildren<TextMesh>(includeInactive: true)!;
        var box = GetInChildren<SlicedSprite>(includeInactive: true)!;
        label.Text = text = _text;
        var width = label.Measure(_text).Size.X * Screen.PixelsPerUnit;
        box.Dimensions = box.Dimensions with { X = width > boxDefaultSize ? width + BoxMargin : boxDefaultSize };
    }

    public void Call()
    {
        (timeElapsed, isActive) = (0, true);
        Place(HiddenX);
        Owner.Active = true;
    }

    protected override void OnCreate() => PassingWords.Add(Owner);

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        timeElapsed += Clock.Delta;
        var leaving = timeElapsed - stateLength - logDuration;
        Place(leaving < 0 ? Slide(timeElapsed, HiddenX, ShownX) : Slide(leaving, ShownX, HiddenX));
        if (leaving >= stateLength)
            Owner.Active = isActive = false;
    }

    private static float Slide(float seconds, float from, float to) =>
        Ease.SineOut(Math.Min(seconds, stateLength), from, to - from, stateLength);

    private void Place(float x) => Owner.LocalPosition = new Vector3(x, Owner.LocalPosition.Y, 0);
}
