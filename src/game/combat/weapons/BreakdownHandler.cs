using Talmora.Engine.Animation;
using Talmora.Engine.Rendering;
using Tools.Audio;

namespace Shooter;

/// <summary>The sound and the splinters of a hand-held item that breaks.</summary>
public sealed class BreakdownHandler : Component
{
    private static readonly ParameterId breakdownHash = "Breakdown";

    /// <summary>Seconds until the next item may be drawn.</summary>
    [Authored] internal float duration;
    [Authored] internal AudioHandler? audioHandler;
    [Authored] internal List<ParticleEmitter> effects = [];

    public float Duration => duration;
    public ParameterId AnimationHash => breakdownHash;

    public void Play()
    {
        audioHandler?.Play();
        effects.ForEach(static effect => effect.Play());
    }

    public void Stop()
    {
        audioHandler?.Stop();
        effects.ForEach(static effect => effect.Stop());
    }
}
