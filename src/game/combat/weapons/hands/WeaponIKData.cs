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
public struct WeaponPosition
{
    [Authored] internal Vector3 position;
    /// <summary>In degrees.</summary>
    [Authored] internal Vector3 eulerAngles;

    public WeaponPosition(Vector3 position, Vector3 eulerAngles) => (this.position, this.eulerAngles) = (position, eulerAngles);

    public readonly Quaternion Rotation => Quaternion.Euler(eulerAngles);
}

/// <summary>The local poses of one arm's target and hint. Rotations are Euler angles, in degrees.</summary>
public struct IKTwoBoneData
{
    [Authored] internal Vector3 targetPosition, targetRotation, hintPosition, hintRotation;

    public IKTwoBoneData(Vector3 targetPosition, Vector3 targetRotation, Vector3 hintPosition, Vector3 hintRotation) =>
        (this.targetPosition, this.targetRotation, this.hintPosition, this.hintRotation) =
        (targetPosition, targetRotation, hintPosition, hintRotation);
}
