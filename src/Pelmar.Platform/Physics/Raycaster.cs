/*
 * Tests a ray against the active colliders one by one, keeping either the nearest hit or a sorted
 * list of those in range.
 */
namespace Pelmar.Platform.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Casts rays at the enabled colliders of one layer.</summary>
public static class Raycaster
{
    /// <summary>The nearest hit, if there is one.</summary>
    public static RayHit? Cast(Ray ray, ColliderLayer layer = ColliderLayer.Pickable)
    {
        RayHit? nearest = null;
        var colliders = Registry<Collider>.Active;
        // With no hit yet the comparison with null is false, so its negation accepts the first; on
        // a tie the earlier collider stays.
        for (var i = 0; i < colliders.Count; i++)
            if (Hit(colliders[i], ray, layer) is { } hit && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        return nearest;
    }

    /// <summary>Every hit within a distance, nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, float maxDistance, ColliderLayer layer) =>
        [
            .. Registry<Collider>
                .Active.Select(collider => Hit(collider, ray, layer))
                .OfType<RayHit>()
                .Where(hit => hit.Distance <= maxDistance)
                .OrderBy(hit => hit.Distance),
        ];

    /// <summary>
    /// Distance counts lengths of the ray's direction, and a ray that starts inside a shape gets
    /// null.
    /// </summary>
    private static RayHit? Hit(Collider collider, Ray ray, ColliderLayer layer) =>
        collider.Layer == layer && collider.Intersect(ray) is { } distance
            ? new(collider, ray.At(distance), distance)
            : null;
}
