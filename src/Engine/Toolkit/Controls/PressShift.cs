namespace Zarvok2.Engine;

/// <summary>Moves its object aside while an item is pressed: how a button's face sinks.</summary>
public sealed class PressShift : UIControl
{
    public Vector3 offset;

    private bool shifted;

    protected override void OnItemDown(UIItem item) => Shift(true);

    protected override void OnItemUp(UIItem item) => Shift(false);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Shift(false);
    }

    private void Shift(bool down)
    {
        if (shifted != down)
            Owner.LocalPosition += down ? offset : -offset;
        shifted = down;
    }
}
