namespace Talmora.Engine.Animation;

/// <summary>A component on an animator's object that a death clip calls when the body may go limp.</summary>
public interface IRagdollEventReceiver
{
    void OnRagdollAnimationEvent();
}
