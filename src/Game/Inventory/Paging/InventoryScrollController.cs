/*
 * Feeds the finger's vertical travel into a ScrollAxis between TouchBegin and TouchEnd, and places
 * the container at the axis's value on every update, touched or not.
 */
namespace Zarvok2.Inventory;

/// <summary>Scrolls a container up and down under the finger, and passes taps through to what it holds.</summary>
public sealed class InventoryScrollController : FingerFollower
{
    public SceneObject container = null!;
    public UICamera camera2d = null!;
    public float scrollMinLimit,
        scrollMaxLimit;

    private readonly ScrollAxis scroll = new(0, 0, give: 0.05f, slowDown: 50);

    public float scrollPos => scroll.Value;

    /// <summary>
    /// Copies the limits at each touch, since the axis is made with 0 for both and the fields may
    /// change between touches.
    /// </summary>
    public void TouchBegin(UIItem item)
    {
        (scroll.Min, scroll.Max) = (scrollMinLimit, scrollMaxLimit);
        StartFollowing(item);
        scroll.Grab();
    }

    public void TouchEnd(UIItem item)
    {
        StopFollowing();
        scroll.Release();
        PassOnTap(item, camera2d, Layers.Mask(Owner.Layer));
    }

    protected override void Follow() => scroll.Drag(Travel.Y);

    protected override void OnUpdate()
    {
        scroll.Coast();
        container.At(0, scroll.Value);
    }
}
