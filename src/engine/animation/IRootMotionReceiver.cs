namespace Talmora.Engine.Animation;

/// <summary>A component on an animator's object that, while enabled, applies the root motion in the animator's stead.</summary>
public interface IRootMotionReceiver
{
    /// <summary><see cref="Animator.DeltaPosition"/> and <see cref="Animator.DeltaRotation"/> are those of this frame.</summary>
    void OnRootMotion();
}
