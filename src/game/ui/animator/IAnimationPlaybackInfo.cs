namespace Template.AnimatorTools;

/// <summary>How one playing of an animation is getting on.</summary>
public interface IAnimationPlaybackInfo
{
    IEnumerable<IAnimationEventPlaybackInfo> HalfwayEvents { get; }
    bool IsPlaying { get; }

    /// <summary>
    /// Ends the playback at once, as its stop condition would at its next step: the receiver is free when this returns, so
    /// whatever cut the animation short may start its own in the same frame.
    /// </summary>
    void Cancel();
}
