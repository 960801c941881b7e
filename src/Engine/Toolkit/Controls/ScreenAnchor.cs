namespace Zarvok2.Engine;

/// <summary>Holds its object at a corner, an edge or the middle of a flat camera's view.</summary>
public sealed class ScreenAnchor : Component
{
    /// <summary>When not set, the UI camera that draws the object.</summary>
    public Camera? camera;

    public Anchor Point { get; set; } = Anchor.MiddleCenter;

    public Vector2 OffsetPixels { get; set; }

    protected override void OnStart() => Place();

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        if ((camera ?? UICamera.For(Owner)?.Camera) is not { } viewer)
            return;
        var place = viewer.ScreenToWorld(Point.Fraction * Screen.Size + OffsetPixels) with { Z = Owner.Position.Z };
        if (place != Owner.Position)
            Owner.Position = place;
    }
}
