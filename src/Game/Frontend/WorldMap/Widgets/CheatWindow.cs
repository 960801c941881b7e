namespace Zarvok2.Frontend;

/// <summary>A retired developer's window, without behaviour.</summary>
public sealed class CheatWindow : Component
{
    public ModalCamera? modalCamera;
    public NumericCounter? starCount;
    public NumericCounter? slotIndex;
}
