namespace Tools;

/// <summary>Caps the frame rate when created.</summary>
public sealed class FPSLimiter : Component
{
    /// <summary>Frames a second.</summary>
    [Authored] internal int _targetFrameRate = 60;

    protected override void OnCreated() => Display.Current.TargetFrameRate = _targetFrameRate;
}
