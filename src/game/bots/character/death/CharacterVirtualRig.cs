namespace Talmora.Bots;

/// <summary>
/// Copies poses between the animated skeleton and a second one that carries the ragdoll's bodies: the bodies follow the
/// animation until the ragdoll takes over, and then the animated skeleton follows the bodies.
/// </summary>
public sealed class CharacterVirtualRig : Component
{
    [Authored] internal List<Constraint> _constraints = [];

    public enum SyncMode
    {
        FromAnimatedBonesToVirtualBones = 0,
        FromVirtualBonesToAnimatedBones = 1,
    }

    public SyncMode SyncDirection { get; set; }

    public void EnableSyncFromAnimatedBonesToVirtualBones() => SyncDirection = SyncMode.FromAnimatedBonesToVirtualBones;

    public void EnableSyncFromVirtualBonesToAnimatedBones() => SyncDirection = SyncMode.FromVirtualBonesToAnimatedBones;

    // After the animation has posed the bones, so the bodies see this frame's pose.
    protected override void OnAfterFrame()
    {
        foreach (var (virtualBone, originalBone) in _constraints)
        {
            if (virtualBone is null || originalBone is null)
                continue;

            var (from, to) = SyncDirection switch
            {
                SyncMode.FromVirtualBonesToAnimatedBones => (virtualBone, originalBone),
                SyncMode.FromAnimatedBonesToVirtualBones => (originalBone, virtualBone),
                _ => throw new NotImplementedException($"{this} cannot sync {SyncDirection}"),
            };
            to.SetPose(from.Position, from.Rotation);
        }
    }

    /// <summary>A bone of the animated skeleton and its twin in the virtual one.</summary>
    public readonly record struct Constraint(Transform? VirtualBone, Transform? OriginalBone);
}
