/*
 * Treats SelectedIndex as the truth and mirrors it onto the toggles. A toggle that turns on
 * reports its index through OnToggled, and the setter then switches the others off.
 */
namespace Zarvok2.Engine;

/// <summary>Keeps exactly one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    public ToggleButton[] toggles = [];

    /// <summary>Bound by the scene; runs with <see cref="Changed"/>.</summary>
    public Action<ToggleGroup>? onChange;

    public event Action<ToggleGroup>? Changed;

    public int SelectedIndex
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored before the toggles are switched: turning on toggle 2 calls back into this
            // setter with 2, which must already match to stop there.
            field = value;
            ShowSelection();
            (Changed + onChange)?.Invoke(this);
        }
    }

    protected override void OnCreate()
    {
        ShowSelection();
        foreach (var toggle in toggles)
        {
            toggle.IsGrouped = true;
            toggle.Toggled += OnToggled;
        }
    }

    private void OnToggled(ToggleButton toggle)
    {
        if (toggle.IsOn)
            SelectedIndex = Array.IndexOf(toggles, toggle);
    }

    private void ShowSelection()
    {
        for (var i = 0; i < toggles.Length; i++)
            toggles[i].IsOn = i == SelectedIndex;
    }
}
