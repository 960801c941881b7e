namespace Zarvok2.Engine;

/// <summary>A switch that each click turns over, shown as one of two objects.</summary>
public sealed class ToggleButton : UIControl
{
    public SceneObject? onState,
        offState;

    /// <summary>Bound by the scene, and run only when the player turns the switch.</summary>
    public Action<ToggleButton>? onToggle;

    /// <summary>Raised at every change, whether by a click or from code.</summary>
    public event Action<ToggleButton>? Toggled;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
            Toggled?.Invoke(this);
        }
    }

    /// <summary>In a group a click can only choose the button; choosing another switches it off.</summary>
    internal bool IsGrouped { get; set; }

    protected override void OnCreate() => ShowState();

    protected override void OnItemClick(UIItem item)
    {
        if (IsGrouped && IsOn)
            return;
        IsOn = !IsOn;
        onToggle?.Invoke(this);
    }

    private void ShowState()
    {
        onState?.Active = IsOn;
        offState?.Active = !IsOn;
    }
}
