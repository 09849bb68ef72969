namespace Talmora.Engine.Animation;

/// <summary>Keyed poses and timed events; see <see cref="ClipBuilder"/>. A clip never changes, so hosts can share it.</summary>
public sealed class AnimationClip : Motion
{
    internal AnimationClip(float duration, bool loops, Track[] tracks, ClipEvent[] events, Vector4? travel)
    {
        (Duration, Loops, Tracks, Events, Travel) = (duration, loops, tracks, events, travel);
        Clips = [this];
    }

    public float Duration { get; }
    public bool Loops { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    public override IReadOnlyList<AnimationClip> Clips { get; }

    internal Track[] Tracks { get; }

    /// <summary>The root motion of one whole play, as a value of <see cref="Channel.Travel"/>.</summary>
    internal Vector4? Travel { get; }

    /// <summary>A clip that holds one pose.</summary>
    public static AnimationClip Still(Pose pose) => ClipBuilder.Loop(1).Key(0, pose).Build();

    internal override void Weigh(ParameterValues parameters, Span<float> weights) => weights[0] = 1;
}
