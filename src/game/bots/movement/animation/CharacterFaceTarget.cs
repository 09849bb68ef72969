using Template.Tools;

namespace Template.CharacterMovementImpl;

/// <summary>
/// Keeps a character turned towards a target: through its propulsion's face direction, or by turning the movement's
/// transform itself when forced.
/// </summary>
public sealed class CharacterFaceTarget : Component
{
    /// <summary>Degrees a second of a forced turn.</summary>
    private const float ForcedTurnSpeedDeg = 90;

    /// <summary>Must take a face direction; a propulsion without one is refused when this is created.</summary>
    [Authored] internal CharacterPropulsionBase? _movement;
    [Authored] internal float _defaultFaceTargetDeadZoneDeg = 30;

    private IHaveFaceDirectionInput? _movementWithFaceDirection;

    /// <summary>Turns the movement's transform rather than telling the propulsion where to face.</summary>
    [Authored] public bool ForceTransformRotation { get; set; }

    /// <summary>Degrees within which a forced facing leaves the transform alone.</summary>
    public float FaceTargetDeadZoneDeg { get; set; } = 30;

    public Transform? FaceTarget { get; private set; }

    /// <summary>No target is the same as <see cref="Clear"/>, so that a facing that was never there can be restored.</summary>
    public void StartFacingTarget(Transform? faceTarget, bool forceTransformRotation, float? faceTargetDeadZoneDeg = null)
    {
        if (faceTarget is null)
        {
            Clear();
            return;
        }

        (FaceTarget, ForceTransformRotation) = (faceTarget, forceTransformRotation);
        FaceTargetDeadZoneDeg = faceTargetDeadZoneDeg ?? _defaultFaceTargetDeadZoneDeg;
        if (!forceTransformRotation)
            FaceDirectionInput = faceTarget.Position - Transform.Position;
    }

    public void Clear()
    {
        FaceTarget = null;
        FaceDirectionInput = null;
    }

    private Vector3? FaceDirectionInput
    {
        set => _movementWithFaceDirection?.InputFaceDirection = value;
    }

    protected override void OnCreated() => _movementWithFaceDirection = _movement switch
    {
        null => null,
        IHaveFaceDirectionInput input => input,
        _ => throw new InvalidCastException($"{_movement} takes no face direction, so {this} cannot turn it."),
    };

    protected override void OnFrame()
    {
        if (FaceTarget is null)
            return;
        if (FaceTarget.IsDestroyed)
        {
            Clear();
            return;
        }

        if (ForceTransformRotation)
            (_movement?.Transform ?? Transform).UpdateRotationTowardsTargetXZ(FaceTarget, ForcedTurnSpeedDeg, FaceTargetDeadZoneDeg);
        else
            FaceDirectionInput = FaceTarget.Position - Transform.Position;
    }
}
