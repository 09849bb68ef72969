namespace Talmora.Engine.Physics;

/// <summary>A body's mass, taken to fill the box round its solid colliders. In the body's own axes, unscaled.</summary>
internal readonly record struct MassDistribution(Vector3 Center, Vector3 Inertia)
{
    /// <summary>A body that turns far more easily about one axis than about another makes the solver shake.</summary>
    private const float LeastInertiaRatio = 0.2f;

    /// <summary>Anything smaller would topple within one step and never settle, so it turns as if it were this big.</summary>
    private const float LeastSize = 0.08f;

    public static MassDistribution Of(float mass, BodyPose pose, List<ColliderEntry> solids)
    {
        var bounds = solids.Count > 0 ? Bounds.Empty : Bounds.Around(Vector3.Zero, Vector3.One);
        foreach (var entry in solids)
        {
            for (var face = 0; face < 6; face++)
            {
                var outwards = pose.Rotation * Vector3.Zero.WithElement(face % 3, face < 3 ? 1 : -1);
                bounds = bounds.Including(pose.Inverted.ToWorld(((ConvexCollider)entry.Collider).Shape.Furthest(outwards)));
            }
        }

        var size = Vector3.Max(bounds.Size, new Vector3(LeastSize));
        var inertia = (new Vector3(size.LengthSquared()) - size * size) * mass / 12;
        return new MassDistribution(bounds.Center, Vector3.Max(inertia, new Vector3(inertia.Greatest * LeastInertiaRatio)));
    }
}
