namespace Shooter;

/// <summary>Where a gun is held, and where the hands go on it.</summary>
public sealed class WeaponIKData : DataAsset
{
    public WeaponPosition Idle { get; init; }
    public WeaponPosition Aim { get; init; }
    public IKTwoBoneData IKLeftHand { get; init; }
    public IKTwoBoneData IKRightHand { get; init; }
}

/// <summary>A local pose of the hands' weapon transform.</summary>
public readonly record struct WeaponPosition(Vector3 Position, Vector3 EulerAngles)
{
    public Quaternion Rotation => Quaternion.Euler(EulerAngles);
}

/// <summary>The local poses of one arm's target and hint. Rotations are Euler angles.</summary>
public readonly record struct IKTwoBoneData(Vector3 TargetPosition, Vector3 TargetRotation, Vector3 HintPosition, Vector3 HintRotation);
