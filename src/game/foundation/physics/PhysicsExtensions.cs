/*
 * Finds what overlaps a collider or a sphere and adds the colliders, or components got from them,
 * to a list the caller owns. A query fills the shared buffer and returns a count, Found turns that
 * count into a span over the same buffer, and OverlapCollider or Gather copies the results out and
 * clears the span. The buffer is held by Cache, which is reached through the current GameHost.
 */
using Talmora.Engine.Physics;

namespace Template;

/// <summary>
/// Overlap queries over one shared buffer, so a component getter must not run another. Each adds to the list it is given and
/// answers how many it added. A collider's own shape is queried at its unscaled size, and never finds itself.
/// </summary>
public static class PhysicsExtensions
{
    /// <summary>
    /// The live buffer, not a copy: the queries here clear the entries they used before they
    /// return, so read results from the list instead.
    /// </summary>
    public static Collider?[] CollidersCache => GameHost.Current.Local<Cache>().Colliders;

    /// <summary>The next query makes a buffer of the new size.</summary>
    public static void SetCollidersCacheSize(int cacheSize) => GameHost.Current.Local<Cache>().Resize(cacheSize);

    public static int OverlapCollider(
        this Collider collider, List<Collider> overlapResults, LayerMask whiteList, TriggerRule queryTriggerInteraction = default)
    {
        // The list may already hold items, so the answer is a difference: growing from 3 to 5
        // gives 2.
        var before = overlapResults.Count;
        var found = Found(Overlap(collider, new QueryFilter(whiteList, queryTriggerInteraction)));
        foreach (var other in found)
        {
            if (other != collider)
                overlapResults.Add(other!);
        }

        // The span lies over the shared buffer, so this empties the used entries there and keeps
        // no references to the colliders found.
        found.Clear();
        return overlapResults.Count - before;
    }

    /// <param name="getComponent">When empty, the component is looked for on each collider's own object.</param>
    public static int OverlapColliderToGetComponent<TComponent>(
        this Collider collider, List<TComponent> resultComponents, Func<Collider, TComponent?>? getComponent,
        LayerMask whiteList, TriggerRule queryTriggerInteraction = default) where TComponent : class =>
        Gather(Overlap(collider, new QueryFilter(whiteList, queryTriggerInteraction)), collider, resultComponents, getComponent);

    /// <inheritdoc cref="OverlapColliderToGetComponent"/>
    public static int OverlapSphereToGetComponent<TComponent>(
        Vector3 center, float radius, List<TComponent> resultComponents, Func<Collider, TComponent?>? getComponent,
        LayerMask whiteList, TriggerRule queryTriggerInteraction = default) where TComponent : class
    {
        var count = PhysicsWorld.Current.OverlapSphere(center, radius, CollidersCache, new(whiteList, queryTriggerInteraction));
        return Gather(count, skipped: null, resultComponents, getComponent);
    }

    /// <summary>
    /// Boxes are queried by half extents, so a size of 2, 4, 6 is passed as 1, 2, 3. A collider
    /// that is neither a box nor a sphere throws.
    /// </summary>
    private static int Overlap(Collider collider, QueryFilter filter) => collider switch
    {
        BoxCollider box =>
            PhysicsWorld.Current.OverlapBox(box.Bounds.Center, box.Size / 2, box.Transform.Rotation, CollidersCache, filter),
        SphereCollider sphere => PhysicsWorld.Current.OverlapSphere(sphere.Bounds.Center, sphere.Radius, CollidersCache, filter),
        _ => throw new NotImplementedException($"Collider type {collider.GetType().Name} not supported."),
    };

    private static int Gather<T>(int count, Collider? skipped, List<T> components, Func<Collider, T?>? getComponent) where T : class
    {
        var before = components.Count;
        var found = Found(count);
        foreach (var other in found)
        {
            if (other == skipped)
                continue;

            var component = getComponent is null ? other!.Get<T>() : getComponent(other!);
            // Several colliders can lead to the same component, which is added once. One that was
            // in the list before the query is neither added again nor counted.
            if (component is not null && !components.Contains(component))
                components.Add(component);
        }

        found.Clear();
        return components.Count - before;
    }

    private static Span<Collider?> Found(int count)
    {
        // A buffer that is exactly full cannot be told from one that was too small, so 100 hits in
        // 100 places are logged as well. The hits that did fit are still returned.
        if (count >= CollidersCache.Length)
        {
            Log.Error(
                "Возможно буфер коллайдеров переполнился, не все коллайдеры могли быть обнаружены. Используйте SetCollidersCacheSize.");
        }

        return CollidersCache.AsSpan(0, count);
    }

    private sealed class Cache
    {
        private int _collidersCacheSize = 100;
        private Collider?[]? _collidersCache;

        public Collider?[] Colliders => _collidersCache ??= new Collider?[_collidersCacheSize];

        /// <summary>
        /// The array must be dropped along with the size change, because Colliders only makes a new
        /// one when there is none.
        /// </summary>
        public void Resize(int cacheSize) => (_collidersCacheSize, _collidersCache) = (cacheSize, null);
    }
}
