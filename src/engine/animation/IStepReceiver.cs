namespace Talmora.Engine.Animation;

/// <summary>A component on an animator's object that walking clips call whenever a foot comes down.</summary>
public interface IStepReceiver
{
    void OnStepAnimationEvent();
}
