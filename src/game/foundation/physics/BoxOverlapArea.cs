using Talmora.Engine.Physics;

namespace Template.Tools;

/// <summary>A box that tells whether anything occupies it. A transform's scale applies to its offset, not to its size.</summary>
public readonly record struct BoxOverlapArea(
    Vector3 CenterOffset, Vector3 AreaSize, LayerMask LayerMask, TriggerRule QueryTriggerInteraction)
{
    public bool HasCollisions(Transform relativeTo) => PhysicsWorld.Current.CheckBox(
        relativeTo.TransformPoint(CenterOffset), AreaSize / 2, relativeTo.Rotation, new(LayerMask, QueryTriggerInteraction));
}
