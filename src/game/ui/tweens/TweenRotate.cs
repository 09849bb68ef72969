namespace Template.Tweens;

/// <summary>Spins a target at a constant rate.</summary>
public sealed class TweenRotate : Component
{
    /// <summary>Degrees a second, about the axes of the target's parent.</summary>
    [Authored] internal Vector3 _localRotationPerSecond = default;

    [Authored] public Transform Target { get; set; } = null!;

    protected override void OnFrame() =>
        Target.LocalRotation = Quaternion.Euler(_localRotationPerSecond * GameTime.Delta) * Target.LocalRotation;
}
