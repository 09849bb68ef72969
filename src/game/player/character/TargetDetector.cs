using Talmora.Engine.Physics;

namespace Shooter;

/// <summary>Looks along its source for something to fire at. The dead are not worth a shot.</summary>
public sealed class TargetDetector : Component
{
    /// <summary>Metres.</summary>
    [Authored] internal float distance = 30;
    /// <summary>The ray starts here and points along its forward axis.</summary>
    [Authored] internal Transform source = null!;
    [Authored] internal LayerMask mask = LayerMask.All;

    public event Action<ITargetable>? OnTargetDetected;
    public event Action<ITargetable>? OnTargetLost;

    public ITargetable? Target { get; private set; }
    public bool HasTarget => Target is not null;

    protected override void OnFrame() => SetTarget(Find());

    private ITargetable? Find()
    {
        var ray = new Ray(source.Position, source.Forward.Normalized);
        if (!PhysicsWorld.Current.CastRay(ray, out var hit, distance, mask))
            return null;

        return (hit.Body?.SceneObject ?? hit.Collider.SceneObject).Get<ITargetable>() is { IsTargetable: true } target ? target : null;
    }

    private void SetTarget(ITargetable? target)
    {
        if (target is not null && target != Target)
            OnTargetDetected?.Invoke(target);
        else if (target is null && Target is { } lost)
            OnTargetLost?.Invoke(lost);
        Target = target;
    }
}
