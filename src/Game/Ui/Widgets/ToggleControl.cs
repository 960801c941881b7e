/*
 * Shows a state by switching two objects opposite ways and, if ToggleColor is set, tinting its own
 * sprite and text. Sync does the work, at creation, at start and on every write to IsOn, even one
 * that changes nothing.
 */
namespace Zarvok2.Ui;

/// <summary>An on/off display: one of two objects, and optionally one of two colours. It takes no input.</summary>
public class ToggleControl : Component
{
    public SceneObject? onStateGO;
    public SceneObject? offStateGO;
    public Color colorOn = Color.White;
    public Color colorOff = Color.White;
    /// <summary>
    /// Writing this field directly shows nothing until Sync next runs; IsOn does both.
    /// </summary>
    public bool _state;
    public bool ToggleColor;

    public bool IsOn
    {
        get => _state;
        set
        {
            _state = value;
            Sync();
        }
    }

    protected override void OnCreate() => Sync();

    protected override void OnStart() => Sync();

    public void Sync()
    {
        SafeSetActive(onStateGO, _state);
        SafeSetActive(offStateGO, !_state);
        if (ToggleColor)
            SetWidgetColor(_state ? colorOn : colorOff);
    }

    public void SetWidgetColor(Color c)
    {
        Get<SpriteBase>()?.Color = c;
        if (Get<TextMesh>() is { } text)
            text.Color = text.Color2 = c;
    }

    public static void SafeSetActive(SceneObject? o, bool state)
    {
        if (o.Exists())
            o.Active = state;
    }
}
