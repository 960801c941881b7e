/*
 * Hides its window on creation and shows it on a click; without a window, neither does anything.
 */
namespace Zarvok2.Inventory;

/// <summary>Opens a <see cref="LegendWindow"/>.</summary>
public sealed class LegendButton : Component
{
    public SceneObject? window;

    public void OnClick() => window?.Active = true;

    protected override void OnCreate() => window?.Active = false;
}
