/*
 * Each frame moves a progress value between 0 and 1, shapes it with a curve and writes the result
 * to one float of the material. Play and Stop only set the direction that OnFrame reads.
 */
using Talmora.Engine.Rendering;

namespace Tools;

/// <summary>Sweeps a float of its renderer's material back and forth.</summary>
public sealed class ShaderBlink : Component
{
    [Authored] internal string shaderPropertyName = Material.EmissionProperty;
    [Authored] internal float minValue, maxValue;

    /// <summary>Seconds from one end to the other.</summary>
    [Authored] internal float duration;

    [Authored] internal Curve curve = Curve.Linear;
    [Authored] internal bool playOnStart;

    private MeshRenderer _renderer = null!;
    private int _direction;
    private float _progress;

    public void Play() => _direction = 1;

    /// <summary>
    /// Progress is kept, so the material holds its last value and a later Play goes on upwards from
    /// there.
    /// </summary>
    public void Stop() => _direction = 0;

    protected override void OnCreated() => _renderer = Require<MeshRenderer>();

    protected override void OnFirstFrame()
    {
        if (playOnStart)
            Play();
    }

    protected override void OnFrame()
    {
        if (duration <= 0 || _direction == 0)
            return;

        // The clamp makes progress land on exactly 0 or 1, which the turn below tests for. With a
        // duration of 2, a frame of 0.5 seconds moves it by 0.25.
        _progress = Maths.Clamp01(_progress + GameTime.Delta / duration * _direction);
        _renderer.SetFloat(shaderPropertyName, Maths.Lerp(minValue, maxValue, curve.Evaluate(_progress)));
        if (_progress is 0 or 1)
            _direction = -_direction;
    }
}
