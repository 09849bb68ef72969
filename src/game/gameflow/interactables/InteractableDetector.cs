using Talmora.Engine.Physics;

namespace Korvane.Interactables.Core;

/// <summary>Casts a ray from the player's point of view and reports the interactable that it meets.</summary>
public sealed class InteractableDetector : Component
{
    [Authored] internal Transform rayOrigin = null!;
    [Authored] internal LayerMask layerMask = LayerMask.All;
    /// <summary>In metres, at the curve's values 0 and 1: the floor is further from the eyes than a shelf.</summary>
    [Authored] internal float minRayLength = 1, maxRayLength = 2;
    /// <summary>The pitch, in degrees up or down, that is the curve's input 1.</summary>
    [Authored] internal float angleOffset = 45;
    [Authored] internal Curve angleToLengthCurve = Curve.Linear;
    /// <summary>Seconds between two rays.</summary>
    [Authored] internal float updateInterval = 0;

    private float rayLength;
    private float updateTimer;

    public event Action<IInteractable>? OnDetect;
    public event Action<IInteractable>? OnLost;

    public IInteractable? Interactable { get; private set; }

    public bool IsDetected => Interactable is not null;

    /// <summary>The length of the last ray, in metres.</summary>
    public float RayLength => rayLength;

    protected override void OnFrame()
    {
        updateTimer += GameTime.Delta;
        if (updateTimer < updateInterval)
            return;

        updateTimer = 0;
        SetTarget(FindTarget());
    }

    private IInteractable? FindTarget()
    {
        rayLength = LengthForPitch();
        var ray = new Ray(rayOrigin.Position, rayOrigin.Forward.Normalized);
        return PhysicsWorld.Current.CastRay(ray, out var hit, rayLength, layerMask)
            && hit.Body?.Get<IInteractable>() is { IsInteractable.Value: true } target
                ? target
                : null;
    }

    private float LengthForPitch()
    {
        var pitch = Maths.DeltaAngle(0, rayOrigin.Euler.X);
        var share = angleToLengthCurve.Evaluate(MathF.Abs(pitch / angleOffset));
        return float.Lerp(minRayLength, maxRayLength, Maths.Clamp01(share));
    }

    private void SetTarget(IInteractable? target)
    {
        var previous = Interactable;
        if (target == previous)
            return;

        Interactable = target;
        if (previous is not null)
            OnLost?.Invoke(previous);
        if (target is not null)
            OnDetect?.Invoke(target);
    }
}
