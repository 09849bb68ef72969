using Talmora.Engine.Cameras;

namespace Shooter;

/// <summary>Changes the field of view over time, as when the player raises a sight.</summary>
public sealed class CharacterCameraHandler : Component
{
    [Authored] internal VirtualCamera vcam = null!;

    private Routine? _change;

    /// <summary>The lens the camera had when the player was made, in degrees.</summary>
    public float DefaultFOV { get; private set; }

    /// <summary>An interrupted change goes on from where the lens is, so reversing it takes only the time it has run.</summary>
    public void ChangeFOV(float fromFOV, float toFOV, float duration)
    {
        _change?.Stop();
        _change = StartRoutine(Change(fromFOV, toFOV, duration));
    }

    public void SetFOV(float value)
    {
        _change?.Stop();
        vcam.FieldOfView = value;
    }

    public void SetFOVToDefault() => SetFOV(DefaultFOV);

    protected override void OnCreated() => DefaultFOV = vcam.FieldOfView;

    private IEnumerator Change(float from, float to, float duration)
    {
        var t = from == to ? 0 : Maths.Clamp01((vcam.FieldOfView - from) / (to - from));
        while (t < 1)
        {
            vcam.FieldOfView = from + Maths.Clamp01(t) * (to - from);
            t += GameTime.Delta / duration;
            yield return null;
        }

        vcam.FieldOfView = to;
    }
}
