namespace Zarvok2.Engine;

/// <summary>
/// Makes the collider of its object answer to touch. The fields hold what a scene binds, and are cloned with the
/// item; the events are for components, which subscribe again on each copy.
/// </summary>
public sealed class UIItem : Component
{
    public Action<UIItem>? onDown,
        onUp,
        onClick,
        onRelease;

    /// <summary>Makes the item scroll with the wheel, by the notches turned (positive away from the player).</summary>
    public Action<UIItem, float>? onWheel;

    /// <summary>
    /// What a click on the item acts on at the moment, for an item whose own clicks change that, as a back button that
    /// first closes what is open and then leaves: the second press of a double click reaches the item only while it
    /// aims where the first press did.
    /// </summary>
    public Func<object>? aim;

    /// <summary>A finger has landed on the item.</summary>
    public event Action<UIItem>? Down;

    /// <summary>The item is no longer pressed: the finger has lifted, or slid off it.</summary>
    public event Action<UIItem>? Up;

    /// <summary>The finger has lifted without having left the item.</summary>
    public event Action<UIItem>? Click;

    /// <summary>The finger that landed on the item has lifted, wherever it is now.</summary>
    public event Action<UIItem>? Release;

    /// <summary>Where controls built on this item send their named messages.</summary>
    public SceneObject? MessageTarget { get; set; }

    /// <summary>The finger that is on the item, or last was. At release it still holds the last movement.</summary>
    public Touch Touch { get; internal set; }

    public bool IsPressed { get; private set; }

    /// <summary>How far across the collider the finger is: 0 at its left edge, 1 at its right, and beyond.</summary>
    public float TouchAcross
    {
        get
        {
            var area = Require<BoxCollider>();
            return (Owner.ToLocalPoint(TouchPoint()).X - area.Center.X) / area.Size.X + 0.5f;
        }
    }

    /// <summary>The finger's place in the world, at the item's depth, as seen by the item's own camera or another.</summary>
    public Vector3 TouchPoint(Camera? camera = null)
    {
        var position = Owner.Position;
        if ((camera ?? UICamera.For(Owner)?.Camera) is not { } viewer)
            return position;
        var depth = position.Z - viewer.Owner.Position.Z;
        return viewer.ScreenToWorld(new Vector3(Touch.Position, depth)) with { Z = position.Z };
    }

    public void Press(Touch touch)
    {
        Touch = touch;
        if (IsPressed)
            return;
        IsPressed = true;
        Raise(Down, onDown);
    }

    /// <summary>Ends the press without a click.</summary>
    public void Lift()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Raise(Up, onUp);
    }

    /// <summary>The finger lifts: a click if the item is still pressed, and a release in any case.</summary>
    public void EndPress()
    {
        if (IsPressed)
        {
            Lift();
            Raise(Click, onClick);
        }
        Raise(Release, onRelease);
    }

    /// <summary>Runs all the handlers of a tap, where the pointer now is.</summary>
    public void SimulateClick()
    {
        Press(new Touch(0, TouchPhase.Ended, Input.Pointer, Vector2.Zero));
        EndPress();
    }

    /// <summary>The wheel has turned over the item.</summary>
    public void Turn(float notches)
    {
        if (onWheel is { } scroll)
            Log.Guard(this, item => scroll(item, notches));
    }

    protected override void OnDisabled() => Lift();

    // Components first, so that a binding on a toggle's item finds the toggle already switched.
    private void Raise(Action<UIItem>? subscribed, Action<UIItem>? bound)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(subscribed + bound))
            Log.Guard(this, handler);
    }
}
