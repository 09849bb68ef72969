namespace Template.Tools;

/// <summary>Waits while a condition holds, and reports the seconds passed every frame.</summary>
public sealed class WaitWhileWithCallback(Func<bool> condition, Action<float>? eachFrameCallback, bool useUnscaledTime = false)
    : WaitUntilWithCallback(condition, eachFrameCallback, useUnscaledTime)
{
    public override bool KeepWaiting => !base.KeepWaiting;
}
