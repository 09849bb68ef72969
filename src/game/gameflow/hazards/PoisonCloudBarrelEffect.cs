using Talmora.Engine.Physics;

namespace Talmora;

/// <summary>A barrel that leaves a poison cloud on the ground beneath it, or where it stands when the ground is far.</summary>
public sealed class PoisonCloudBarrelEffect : BarrelEffect
{
    /// <summary>How far down, in metres, the cloud looks for the ground.</summary>
    private const float GroundReach = 1;

    [Authored] internal PoisonArea.PoisonAreaData poisonAreaData = new();
    [Authored] internal Blueprint<PoisonArea> poisonAreaBlueprint = null!;
    /// <summary>Of the ground that the cloud settles on.</summary>
    [Authored] internal LayerMask environmentlayerMask;

    public override void ApplyEffect()
    {
        var position = Transform.Position;
        var spawnPoint = PhysicsWorld.Current.CastRay(new Ray(position, Vector3.Down), out var hit, GroundReach, environmentlayerMask)
            ? hit.Point
            : position;
        poisonAreaBlueprint.Instantiate(spawnPoint, Quaternion.Identity).Init(poisonAreaData);
    }
}
