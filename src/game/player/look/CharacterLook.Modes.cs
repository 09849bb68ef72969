/*
 * Turns the rig in one of two ways, both building on the yaw and pitch kept in horizontalRot and
 * verticalRot. With free hands, TurnFreeHands moves the hands in OnFrame and FollowFreeHands draws
 * head and body after them in OnAfterFrame. Synchronised, TurnSynchronised does it all in
 * OnAfterFrame: it measures the swipe, settles the sensitivity, adds the turn and the aim assist,
 * and lets Place set the transforms. The public swipe readings are refreshed in that mode only.
 */
namespace Shooter;

public sealed partial class CharacterLook
{
    public bool UseAdaptiveSensitivity { get; set; }
    /// <summary>Swipe speeds, in screen widths a second, at which a faster turn begins and is full.</summary>
    public float StartAdaptationAtSpeed { get; set; } = 0.4f;
    public float MaxAdaptationAtSpeed { get; set; } = 0.7f;
    /// <summary>
    /// Degrees for a swipe across the screen's width, like the synchronised base sensitivity.
    /// </summary>
    public float MaxAdaptationSensitivity { get; set; } = 600;
    public Curve AdaptationCurve { get; set; } = Curve.Linear;

    public Vector2 CurrentSwipeSpeed { get; private set; }
    public Vector2 CurrentSensitivity { get; private set; }
    public Vector2 CurrentRotationDelta { get; private set; }
    public bool IsSwiping { get; private set; }
    /// <summary>
    /// The totals are signed and horizontal, so swiping back reduces them. They keep their last
    /// values after release, until the next touch begins.
    /// </summary>
    public float CurrentSwipeTotalPixels { get; private set; }
    public float CurrentSwipeTotalInches { get; private set; }
    public float CurrentSwipeTotalScreenPart { get; private set; }
    public float CurrentSwipeTotalRotation { get; private set; }

    public void SetUseAdaptiveSensitivity(bool isOn) => UseAdaptiveSensitivity = isOn;

    public void SetMinAdaptationSpeed(float speed) => StartAdaptationAtSpeed = speed;

    public void SetMaxAdaptationSpeed(float speed) => MaxAdaptationAtSpeed = speed;

    public void SetMaxAdaptationSensitivity(float sensitivity) => MaxAdaptationSensitivity = sensitivity;

    private void TurnFreeHands(IInputReader reader)
    {
        // The multiplier evens out screen density: with a reference of 160, a 320 DPI screen gives
        // 0.5, so twice the pixels for the same finger travel turn equally far.
        var look = reader.Look * dpiMultiplier * GameTime.Delta;
        var sensitivity = Sensitivity(reader);
        horizontalRot += Inverted(look.X * sensitivity.X, invertX);
        verticalRot = ClampPitch(verticalRot + Inverted(look.Y * sensitivity.Y, invertY));
        AddAimAssist(reader);
        handsTargetRotation = Quaternion.Euler(verticalRot, horizontalRot, 0);
        hands.Rotation = Quaternion.SlerpClamped(hands.Rotation, handsTargetRotation, rotationSpeed * GameTime.Delta);
    }

    /// <summary>Head and body catch up faster the farther the hands lead.</summary>
    private void FollowFreeHands()
    {
        var lead = MathF.Abs(Vector3.SignedAngle(head.Forward, hands.Forward, Vector3.Up));
        // With the default angles, speeds and linear curve, a lead of 15 degrees gives a share of
        // 0.5 and a speed of 7.5.
        var share = Maths.Clamp01(angleSpeedCurve.Evaluate(Maths.InverseLerp(minDeltaAngle, maxDeltaAngle, lead)));
        headAndBodyTurnSpeed = minHeadAndBodyTurnSpeed + share * (maxHeadAndBodyTurnSpeed - minHeadAndBodyTurnSpeed);
        var step = headAndBodyTurnSpeed * GameTime.Delta;
        var headTarget = Quaternion.LookRotation(hands.Forward, Vector3.Up) * Pitch(_headVerticalOffsetDeg);
        head.Rotation = Quaternion.SlerpClamped(head.Rotation, headTarget, step);
        // Only the yaw is taken, which keeps the body upright when the hands look up or down.
        var bodyTarget = Quaternion.AngleAxis(hands.Rotation.EulerAngles.Y, Vector3.Up);
        body.Rotation = Quaternion.SlerpClamped(body.Rotation, bodyTarget, step);
    }

    private void TurnSynchronised(IInputReader reader)
    {
        var look = reader.Look;
        var width = Display.Current.Size.X;
        // A swipe of 200 pixels on a width of 2000 is a share of 0.1, or 37 degrees at a
        // sensitivity of 370. Frame time plays no part. The vertical turn is divided by the width
        // too, so equal swipes turn equally far on both axes.
        var share = look.X / width;
        // Must come before Adapted, which reads the swipe speed set here.
        ReadSwipe(look, share, width);

        var sensitivity = Sensitivity(reader);
        if (UseAdaptiveSensitivity)
            sensitivity = sensitivity with { X = Adapted(sensitivity.X, SensitivityShare(reader)) };
        CurrentSensitivity = sensitivity;

        CurrentRotationDelta = new Vector2(
            Inverted(share * sensitivity.X, invertX),
            Inverted(look.Y / width * sensitivity.Y, invertY));
        // Counted before inversion and without aim assist.
        if (IsSwiping)
            CurrentSwipeTotalRotation += share * sensitivity.X;
        horizontalRot += CurrentRotationDelta.X;
        verticalRot = ClampPitch(verticalRot + CurrentRotationDelta.Y);
        AddAimAssist(reader);
        Place();
    }

    private void ReadSwipe(Vector2 look, float share, float width)
    {
        var isTouched = _lookTouchpad is { IsTouching: true } || _shootTouchpad is { IsTouching: true };
        // Compares with the last frame's IsSwiping, so the totals are cleared only on the frame a
        // touch begins.
        if (!IsSwiping && isTouched)
            CurrentSwipeTotalPixels = CurrentSwipeTotalInches = CurrentSwipeTotalScreenPart = CurrentSwipeTotalRotation = 0;
        IsSwiping = isTouched;
        if (IsSwiping)
        {
            CurrentSwipeTotalPixels += look.X;
            CurrentSwipeTotalInches += look.X / Display.Current.PixelsPerInch;
            CurrentSwipeTotalScreenPart += share;
        }

        // Unscaled time keeps the speed true to the finger when game time is slowed; a zero step
        // gives no speed instead of a division by zero.
        CurrentSwipeSpeed = GameTime.UnscaledDelta == 0 ? Vector2.Zero : look / width / GameTime.UnscaledDelta;
    }

    /// <summary>A fast swipe turns farther, up to the adapted sensitivity, scaled as the plain one is.</summary>
    private float Adapted(float plain, float share)
    {
        // With the defaults, a linear curve and a share of 1, a speed of 0.55 gives t = 0.5 and
        // 370 + 0.5 * (600 - 370) = 485. An empty span gives t = 0, avoiding a division by zero.
        var span = MaxAdaptationAtSpeed - StartAdaptationAtSpeed;
        var t = span == 0 ? 0 : Maths.Clamp01((MathF.Abs(CurrentSwipeSpeed.X) - StartAdaptationAtSpeed) / span);
        return plain + Maths.Clamp01(AdaptationCurve.Evaluate(t)) * (share * MaxAdaptationSensitivity - plain);
    }

    private void Place()
    {
        var bodyTarget = Quaternion.AngleAxis(horizontalRot, Vector3.Up);
        var headLocal = Pitch(verticalRot) * Pitch(_headVerticalOffsetDeg);
        if (useSmoothRotation)
        {
            var step = rotationSpeed * GameTime.Delta;
            body.Rotation = Quaternion.RotateTowards(body.Rotation, bodyTarget, step);
            // Aims from the body's rotation as just updated, not from its target, so the head does
            // not run ahead in yaw of a body still turning.
            head.Rotation = Quaternion.RotateTowards(head.Rotation, body.Rotation * headLocal, step);
        }
        else
        {
            body.Rotation = bodyTarget;
            head.Rotation = bodyTarget * headLocal;
        }

        hands.Rotation = head.Rotation;
    }
}
