namespace Zarvok2.Engine;

/// <summary>Where a ray entered a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject Owner => Collider.Owner;
}
