/*
 * Tests a ray against a shared list of colliders, skipping those whose owner's layer the mask
 * leaves out and asking each remaining collider for its own hit.
 */
namespace Zarvok2.Engine;

/// <summary>Ray casts against the running colliders.</summary>
public static class Physics
{
    internal static List<BoxCollider> Colliders { get; } = [];

    /// <summary>The nearest hit on the layers of <paramref name="mask"/>.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = Layers.All
    )
    {
        hit = default;
        // Until something is hit, the null check must admit any candidate, since the default
        // distance of 0 would beat them. On a tie the earlier collider wins.
        foreach (var collider in Colliders)
            if (
                Layers.Includes(mask, collider.Owner.Layer)
                && collider.Raycast(ray, out var candidate, maxDistance)
                && (hit.Collider is null || candidate.Distance < hit.Distance)
            )
                hit = candidate;
        return hit.Collider is not null;
    }

    /// <summary>Every hit, the nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int mask = Layers.All)
    {
        List<RayHit> hits = [];
        foreach (var collider in Colliders)
            if (Layers.Includes(mask, collider.Owner.Layer) && collider.Raycast(ray, out var hit, maxDistance))
                hits.Add(hit);
        // The sort is unstable, so hits at equal distances may come in any order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
