namespace Shooter;

/// <summary>
/// Kicks the gun and the camera at each shot and springs them back. The gun's shift returns at a steady speed, its turn
/// and the camera's die away; the pivots always show what was worked out in the frame before.
/// </summary>
public sealed class GunRecoil : Component
{
    [Authored] internal RecoilData recoilData = null!, recoilAimData = null!;

    private Transform? gunPivot, cameraPivot;

    // Positions are in the pivots' parent space; rotations are Euler angles in degrees.
    private Vector3 camCurrentRotation, camTargetRotation;
    private Vector3 currentPosition, targetPosition, defaultPosition;
    private Vector3 currentRotation, targetRotation, defaultRotation;
    private float kickTimer;

    /// <summary>Set when an aim-in completes and cleared when an aim-out completes.</summary>
    public bool IsAiming { get; set; }

    public RecoilData CurrentData => IsAiming ? recoilAimData : recoilData;

    public Vector3 CurrentPosition => currentPosition;
    public Vector3 TargetPosition => targetPosition;
    public Vector3 CurrentRotation => currentRotation;
    public Vector3 TargetRotation => targetRotation;
    public Vector3 CameraTargetRotation => camTargetRotation;

    public void Setup(Transform gunPivot, Transform cameraPivot)
    {
        (this.gunPivot, this.cameraPivot) = (gunPivot, cameraPivot);
        defaultRotation = gunPivot.LocalEuler;
        defaultPosition = gunPivot.LocalPosition;
    }

    /// <summary>One kick, drawn from the tuning of the moment.</summary>
    public void Apply()
    {
        var data = CurrentData;
        targetPosition += new Vector3(
            GameRandom.Range(data.minKick.X, data.maxKick.X),
            GameRandom.Range(data.minKick.Y, data.maxKick.Y),
            GameRandom.Range(data.minKick.Z, data.maxKick.Z));
        kickTimer = 0;
        targetRotation += Kick(data.recoil);
        camTargetRotation += Kick(data.camRecoil);
    }

    /// <summary>Puts the pivots at rest. The spring goes on from where it had got to.</summary>
    public void ResetAll()
    {
        kickTimer = CurrentData.kickDuration;
        targetPosition = defaultPosition;
        targetRotation = defaultRotation;
        camTargetRotation = Vector3.Zero;
        gunPivot?.LocalPosition = targetPosition;
        gunPivot?.LocalEuler = targetRotation;
        cameraPivot?.LocalRotation = Quaternion.Identity;
    }

    public void Return()
    {
        if (gunPivot is null || cameraPivot is null)
            return;

        var data = CurrentData;
        var dt = GameTime.Delta;
        kickTimer += dt;
        var t = data.kickDuration > 0 ? Maths.Clamp01(kickTimer / data.kickDuration) : 1;

        gunPivot.LocalPosition = currentPosition;
        targetPosition = Vector3.MoveTowards(targetPosition, defaultPosition, data.returnSpeed * dt);
        currentPosition = Vector3.MoveTowards(currentPosition, targetPosition + data.positionCurves.Evaluate(t), data.snappiness * dt);

        gunPivot.LocalRotation = Quaternion.Euler(currentRotation);
        // The curve's offsets pile up in the target while the pull towards rest draws it back.
        targetRotation = Vector3.LerpClamped(targetRotation, defaultRotation, data.returnSpeed * dt) + data.rotationCurves.Evaluate(t);
        currentRotation = Vector3.Slerp(currentRotation, targetRotation, data.snappiness * dt);

        cameraPivot.LocalRotation = Quaternion.Euler(camCurrentRotation);
        camTargetRotation = Vector3.LerpClamped(camTargetRotation, Vector3.Zero, data.camReturnSpeed * dt);
        camCurrentRotation = Vector3.Slerp(camCurrentRotation, camTargetRotation, data.camSnappiness * dt);
    }

    protected override void OnFrame() => Return();

    private static Vector3 Kick(Vector3 bounds) =>
        new(bounds.X, GameRandom.Range(-bounds.Y, bounds.Y), GameRandom.Range(-bounds.Z, bounds.Z));
}
