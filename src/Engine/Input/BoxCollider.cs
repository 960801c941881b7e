namespace Zarvok2.Engine;

/// <summary>A box that rays can hit: a touch area, a body, the ground. It may be flat along any axis.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>In world space.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Owner.LocalToWorld);

    /// <summary>A ray that starts inside the box does not hit it.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsRunning)
            return false;
        // Turned but not scaled into the box's frame, so that a scale of 0 needs no division.
        var toLocal = Quaternion.Conjugate(Owner.Rotation);
        var origin = toLocal * (ray.Origin - Owner.ToWorldPoint(Center));
        var direction = toLocal * ray.Direction;
        var extents = Vector3.Abs(Size * Owner.WorldScale) / 2;
        var (enter, leave) = (float.NegativeInfinity, maxDistance);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-7f)
            {
                if (MathF.Abs(origin[axis]) >= extents[axis])
                    return false;
                continue;
            }
            var near = (-MathF.CopySign(extents[axis], direction[axis]) - origin[axis]) / direction[axis];
            var far = (MathF.CopySign(extents[axis], direction[axis]) - origin[axis]) / direction[axis];
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
        }
        if (!(enter >= 0 && enter <= leave))
            return false;
        hit = new(this, ray.PointAt(enter), enter);
        return true;
    }

    protected override void OnEnabled() => Physics.Colliders.Add(this);

    protected override void OnDisabled() => Physics.Colliders.Remove(this);
}
