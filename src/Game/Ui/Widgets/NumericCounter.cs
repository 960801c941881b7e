/*
 * Keeps the number with its fraction and shows the floor. A press steps by one at once through
 * Hold, and OnUpdate then goes on adding while the direction is not zero; both paths end in Add,
 * which clamps and redraws only when the shown number changes. OnStart sets the value to minValue.
 */
namespace Zarvok2.Ui;

/// <summary>A whole number with minus and plus buttons that repeat, ever faster, while held.</summary>
public class NumericCounter : Component
{
    public int minValue;
    public int maxValue;

    /// <summary>Values a second, reached one second into the repeat.</summary>
    public float scrollSpeed = 10;
    public float scrollDelay = 0.5f;
    public TextMesh? textMesh;

    private float _value;
    private int pressedState;
    private float pressedElapsed;

    public int currentValue => (int)MathF.Floor(_value);

    public void OnDownPressed(UIItem item) => Hold(-1);

    public void OnUpPressed(UIItem item) => Hold(1);

    public void OnDownReleased(UIItem item) => pressedState = 0;

    public void OnUpReleased(UIItem item) => pressedState = 0;

    public void UpdateTM() => textMesh?.Text = currentValue.ToString();

    protected override void OnStart()
    {
        _value = minValue;
        UpdateTM();
    }

    protected override void OnUpdate()
    {
        if (pressedState == 0)
            return;
        pressedElapsed += Clock.Delta;
        // Nothing is added during the delay, then the rate grows with the cube of the time: by
        // default, half a second past the delay gives 10 * 0.5 * 0.5 * 0.5 = 1.25 values a second.
        var rate = Ease.CubicIn(Math.Clamp(pressedElapsed - scrollDelay, 0, 1), 0, scrollSpeed, 1);
        Add(Clock.Delta * rate * pressedState);
    }

    private void Hold(int direction)
    {
        pressedState = direction;
        pressedElapsed = 0;
        Add(direction);
    }

    private void Add(float amount)
    {
        var shown = currentValue;
        _value = Math.Clamp(_value + amount, minValue, maxValue);
        if (currentValue != shown)
            UpdateTM();
    }
}
