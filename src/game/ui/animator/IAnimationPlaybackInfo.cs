namespace Template.AnimatorTools;

/// <summary>How one playing of an animation is getting on.</summary>
public interface IAnimationPlaybackInfo
{
    IEnumerable<IAnimationEventPlaybackInfo> HalfwayEvents { get; }
    bool IsPlaying { get; }
}
