namespace Zarvok2.Inventory;

/// <summary>An item panel that moves about with the finger, and keeps itself on the screen.</summary>
public sealed class ItemInfoDragable : ItemInfo
{
    /// <summary>What rounding may leave over the edge of a panel that has just been moved inside.</summary>
    private const float Slack = 1e-4f;

    public Camera? uiCamera;

    public bool bHitScreenBoundary { get; private set; }

    private Vector2 boxSize => Owner.FindChild("Box")!.Require<MeshRenderer>().Bounds.Size.AsVector2();

    public override void KeepInView() => MoveInside();

    protected override void OnUpdate()
    {
        if (bHitScreenBoundary)
            Owner.LocalPosition = _inventoryInfoOffset;
    }

    protected override void OnLateUpdate() => bHitScreenBoundary = MoveInside();

    /// <summary>Returns whether it had to.</summary>
    private bool MoveInside()
    {
        if (uiCamera is null)
            return false;
        var room = uiCamera.HalfViewAt(0) - boxSize / 2;
        var place = (Owner.Position - uiCamera.Owner.Position).AsVector2();
        var shift = Vector2.Clamp(place, -room, room) - place;
        Owner.LocalPosition += new Vector3(shift, 0);
        return shift.Length() > Slack;
    }
}
