/*
 * Splits a sound into low, band and high parts, one sample per Feed; two states carry over between
 * calls, so each sound needs its own filter, fed in order.
 */
using Talmora.Engine.Audio;

namespace Talmora.Content.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal struct Filter
{
    private float _bandState;
    private float _lowState;

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void Feed(float sample, float cutoff, float resonance)
    {
        // The cap keeps the tangent finite, since it blows up at half the sample rate.
        var gain = MathF.Tan(MathF.PI * MathF.Min(cutoff / AudioClip.SampleRate, 0.49f));
        var damping = 1 / resonance + gain;
        High = (sample - damping * _bandState - _lowState) / (1 + gain * damping);
        Band = gain * High + _bandState;
        Low = gain * Band + _lowState;
        _bandState = gain * High + Band;
        _lowState = gain * Band + Low;
    }
}
