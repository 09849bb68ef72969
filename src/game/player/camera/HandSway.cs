namespace Shooter;

/// <summary>Lets the hands lag behind the look, shifted and rolled a little.</summary>
public sealed class HandSway : Component
{
    [Authored] internal Transform pivot = null!;
    /// <summary>Metres per unit of input, and the most in either direction.</summary>
    [Authored] internal float moveAmount = 0.1f, maxMoveAmount = 0.2f, smoothMoveAmount = 6;
    /// <summary>Degrees per unit of input, and the most in either direction.</summary>
    [Authored] internal float tiltAmount = 4, maxTiltAmount = 5, smoothTiltAmount = 12;
    /// <summary>The share of the sway that is left while aiming.</summary>
    [Authored] internal float aimingMultiplier = 0.3f;

    /// <summary>The hands mode may hand over its reader here directly.</summary>
    internal IInputReader? input;

    private Vector3 initialPosition;
    private Quaternion initialRotation = Quaternion.Identity;

    public float InputX { get; private set; }
    public float InputY { get; private set; }
    public float Multiplier { get; set; } = 1;

    public void Init(IInputReader reader) => input = reader;

    public void SetDefaultMultiplier() => Multiplier = 1;

    public void SetAimMultiplier() => Multiplier = aimingMultiplier;

    protected override void OnFirstFrame() => (initialPosition, initialRotation) = (pivot.LocalPosition, pivot.LocalRotation);

    protected override void OnFrame()
    {
        if (input is null)
            return;

        var look = input.Look.Length() > 1 ? input.Look.Normalized : input.Look;
        (InputX, InputY) = (-look.X * Multiplier, -look.Y * Multiplier);
    }

    protected override void OnAfterFrame()
    {
        var shift = new Vector3(
            Maths.Clamp(InputX * moveAmount, -maxMoveAmount, maxMoveAmount),
            Maths.Clamp(InputY * moveAmount, -1, 1),
            0);
        pivot.LocalPosition = Vector3.Slerp(pivot.LocalPosition, initialPosition + shift, GameTime.Delta * smoothMoveAmount);
        var roll = Quaternion.Euler(0, 0, Maths.Clamp(InputX * tiltAmount, -maxTiltAmount, maxTiltAmount));
        pivot.LocalRotation = Quaternion.SlerpClamped(pivot.LocalRotation, roll * initialRotation, GameTime.Delta * smoothTiltAmount);
    }
}
