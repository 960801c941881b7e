namespace Zarvok2.Engine;

/// <summary>A value from 0 to 1, set by touching or dragging along a track that is centred on its item.</summary>
public sealed class Slider : UIControl
{
    public SceneObject handle = null!;
    public ClippedSprite? fill;

    /// <summary>The handle's travel, in units.</summary>
    public float length = 1;

    /// <summary>Bound by the scene, and run only when the player moves the handle.</summary>
    public Action<Slider>? onChange;

    /// <summary>Raised at every change, whether by touch or from code.</summary>
    public event Action<Slider>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(this);
        }
    }

    protected override void OnCreate() => ShowValue();

    protected override void OnUpdate()
    {
        if (UIInput.Held != uiItem)
            return;
        var before = Value;
        Value = uiItem.Owner.ToLocalPoint(uiItem.TouchPoint()).X / length + 0.5f;
        if (Value != before)
            onChange?.Invoke(this);
    }

    private void ShowValue()
    {
        handle.LocalPosition = handle.LocalPosition with { X = (Value - 0.5f) * length };
        fill?.ClipTopRight = new Vector2(Value, 1);
    }
}
