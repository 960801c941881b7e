namespace Zarvok2.Engine;

/// <summary>A component that follows the finger on an item from a press until the release, or until it is disabled.</summary>
public abstract class FingerFollower : Component
{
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

    /// <summary>Runs at every input step in between.</summary>
    protected abstract void Follow();

    protected override void OnDisabled() => StopFollowing();
}
