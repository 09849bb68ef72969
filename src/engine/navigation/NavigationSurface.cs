using Talmora.Engine.Physics;

namespace Talmora.Engine.Navigation;

/// <summary>Bakes the walkable surface from its scene's static colliders when enabled. It replaces any other surface.</summary>
public sealed class NavigationSurface : Component
{
    private NavigationMesh? _mesh;

    public NavigationSettings Settings { get; init; } = new();
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>Spares baking the ground that lies well outside this box in the world, seen from above.</summary>
    public Bounds? Limits { get; init; }

    protected override void OnEnabled()
    {
        var geometry = new BakeGeometry();
        List<Triangle> triangles = [];
        foreach (var collider in SceneObject.Scene!.FindAll<Collider>().Where(IsStatic))
        {
            triangles.Clear();
            collider.AppendTriangles(triangles);
            geometry.Add(triangles, isConvex: collider is ConvexCollider);
        }

        _mesh = SurfaceBaker.Bake(geometry, Settings, Limits);
        NavigationSystem.Current.Install(_mesh);
    }

    protected override void OnDisabled()
    {
        NavigationSystem.Current.Uninstall(_mesh);
        _mesh = null;
    }

    private bool IsStatic(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, AttachedBody: null } and not (CharacterCapsule or Collider2D)
        && Layers.Contains(collider.SceneObject.Layer)
        && collider.GetInParents<NavigationObstacle>() is null
        && collider.GetInParents<NavigationAgent>() is null;
}
