namespace Zarvok2.Engine;

/// <summary>A component that follows the finger on an item from a press until the release, or until it is disabled.</summary>
public abstract class FingerFollower : Component
{
    /// <summary>How far, in world units, a finger may wander and still have tapped.</summary>
    private const float TapTolerance = 0.1f;

    /// <summary>The item that is pressed, or last was.</summary>
    protected UIItem uiItem { get; private set; } = null!;

    /// <summary>Where the finger landed, in the world.</summary>
    protected Vector3 TouchStart { get; private set; }

    protected Vector3 Travel => uiItem.TouchPoint() - TouchStart;

    protected void StartFollowing(UIItem item)
    {
        (uiItem, TouchStart) = (item, item.TouchPoint());
        StopFollowing();
        UIInput.Updated += Follow;
    }

    protected void StopFollowing() => UIInput.Updated -= Follow;

    /// <summary>
    /// After a release on <paramref name="item"/>: if the finger hardly moved, clicks whatever other item lies under it
    /// on the camera's <paramref name="layers"/>. A scrolling list takes every touch, and so hands its taps on this way.
    /// </summary>
    protected void PassOnTap(UIItem item, UICamera camera, int layers)
    {
        if (
            Travel.Length() < TapTolerance
            && camera.Pick(item.Touch.Position, layers)?.Get<UIItem>() is { } below
            && below != item
        )
            below.SimulateClick();
    }

    /// <summary>Runs at every input step in between.</summary>
    protected abstract void Follow();

    protected override void OnDisabled() => StopFollowing();
}
