using Korvane.Common.UI;

namespace Shooter;

/// <summary>
/// Turns look input into the yaw of the body and the pitch of the head. Synchronised, the rig turns as one and a swipe
/// across the screen turns a set angle; with free hands the hands lead and head and body catch up.
/// </summary>
public sealed partial class CharacterLook : Component
{
    [Authored] internal bool isSync = true;
    [Authored] internal Transform body = null!, hands = null!, head = null!;
    /// <summary>Synchronised: degrees for a swipe across the screen's width. Free hands: degrees per inch-second.</summary>
    [Authored] internal Vector2 _baseSensitivity = new(370, 370);
    /// <summary>Least and greatest pitch, in degrees; positive looks down.</summary>
    [Authored] internal Vector2 yClamp = new(-90, 90);
    [Authored] internal bool invertX, invertY;
    /// <summary>The share of the sensitivity that is left while fire is held.</summary>
    [Authored] internal float attackSpeedMultiplier = 0.65f;
    [Authored] internal bool useSmoothRotation;
    /// <summary>Synchronised: degrees a second. Free hands: the rate at which the hands turn.</summary>
    [Authored] internal float rotationSpeed = 10;
    [Authored] internal float minHeadAndBodyTurnSpeed = 5, maxHeadAndBodyTurnSpeed = 10;
    /// <summary>Degrees between hands and head over which head and body speed up.</summary>
    [Authored] internal float minDeltaAngle = 10, maxDeltaAngle = 20;
    [Authored] internal Curve angleSpeedCurve = Curve.Linear;
    [Authored] internal bool _drawGizmos;
    [Authored] internal AimAssistMagnetism? magnetism;
    [Authored] internal AimAssistLock? aimLock;
    [Authored] internal bool isAimAssistEnabled;
    /// <summary>Degrees that the head looks lower than the aim.</summary>
    [Authored] internal float _headVerticalOffsetDeg = 5;
    [Authored] internal float referenceDPI = 160;
    [Authored] internal Touchpad? _lookTouchpad, _shootTouchpad;

    private float dpiMultiplier = 1;
    private IInputReader? input;
    private float headAndBodyTurnSpeed;
    private float horizontalRot, verticalRot;
    private Quaternion handsTargetRotation = Quaternion.Identity;

    public float BaseSensitivity
    {
        get => _baseSensitivity.X;
        set => _baseSensitivity = new Vector2(value, value);
    }

    public float RotationSpeed { get => rotationSpeed; set => rotationSpeed = value; }
    public float MinHeadAndBodyTurnSpeed { get => minHeadAndBodyTurnSpeed; set => minHeadAndBodyTurnSpeed = value; }
    public float MaxHeadAndBodyTurnSpeed { get => maxHeadAndBodyTurnSpeed; set => maxHeadAndBodyTurnSpeed = value; }
    public float MinDeltaAngle { get => minDeltaAngle; set => minDeltaAngle = value; }
    public float MaxDeltaAngle { get => maxDeltaAngle; set => maxDeltaAngle = value; }
    public float AimingSensitivityMultiplier { get; set; } = 1;

    /// <summary>The current yaw and pitch, in degrees.</summary>
    public Vector2 Angles => new(horizontalRot, verticalRot);

    public void Init(IInputReader reader)
    {
        input = reader;
        reader.SetAimAssist(isAimAssistEnabled);
        reader.OnAimAssistToggled += SetAimAssist;
    }

    /// <summary>Lines head and hands up with the body, as after a revival.</summary>
    public void SyncHeadAndHandsRotationToBody()
    {
        head.Rotation = Quaternion.LookRotation(body.Forward, Vector3.Up) * Pitch(_headVerticalOffsetDeg);
        hands.LocalRotation = Quaternion.Identity;
        TakeAnglesFromHands();
    }

    public void LookAt(Vector3 point)
    {
        head.LookAt(point);
        verticalRot = ClampPitch(Signed(head.Rotation.EulerAngles.X));
        horizontalRot = Signed(head.Rotation.EulerAngles.Y);
        body.Rotation = Quaternion.AngleAxis(horizontalRot, Vector3.Up);
        head.Rotation = body.Rotation * Pitch(verticalRot) * Pitch(_headVerticalOffsetDeg);
        hands.Rotation = head.Rotation;
        handsTargetRotation = Quaternion.Euler(verticalRot, horizontalRot, 0);
    }

    public void SetBaseSensitivity(float value) => BaseSensitivity = value;

    public void SetAttackSensMult(float percent) => attackSpeedMultiplier = percent / 100;

    protected override void OnFirstFrame()
    {
        dpiMultiplier = referenceDPI / Display.Current.PixelsPerInch;
        TakeAnglesFromHands();
    }

    protected override void OnFrame()
    {
        if (!isSync && input is not null)
            TurnFreeHands(input);
    }

    protected override void OnAfterFrame()
    {
        if (input is null)
            return;

        if (isSync)
            TurnSynchronised(input);
        else
            FollowFreeHands();
    }

    protected override void OnDestroyed() => input?.OnAimAssistToggled -= SetAimAssist;

    private static Quaternion Pitch(float degrees) => Quaternion.Euler(degrees, 0, 0);

    /// <summary>An angle read back from a rotation, in (-180, 180].</summary>
    private static float Signed(float degrees) => Maths.DeltaAngle(0, degrees);

    private void SetAimAssist(bool isOn) => isAimAssistEnabled = isOn;

    private float ClampPitch(float pitch) => Maths.Clamp(pitch, yClamp.X, yClamp.Y);

    private void TakeAnglesFromHands()
    {
        handsTargetRotation = hands.Rotation;
        var angles = hands.Rotation.EulerAngles;
        (horizontalRot, verticalRot) = (Signed(angles.Y), Signed(angles.X));
    }

    /// <summary>Aiming sets its own share; otherwise holding fire slows the turn.</summary>
    private float SensitivityShare(IInputReader reader) =>
        AimingSensitivityMultiplier != 1 ? AimingSensitivityMultiplier
        : reader.IsFirePerformed ? attackSpeedMultiplier
        : 1;

    private Vector2 Sensitivity(IInputReader reader) => CurrentSensitivity = _baseSensitivity * SensitivityShare(reader);

    private float Inverted(float value, bool isInverted) => isInverted ? -value : value;

    private void AddAimAssist(IInputReader reader)
    {
        if (!isAimAssistEnabled)
            return;

        var pull = (magnetism?.Assist(reader.Move) ?? Vector2.Zero) + (aimLock?.Assist() ?? Vector2.Zero);
        horizontalRot += pull.X;
        verticalRot = ClampPitch(verticalRot + pull.Y);
    }
}
