namespace Template.AnimatorTools;

public sealed partial class AnimatorAnimation
{
    private sealed class AnimationPlaybackInfo(List<AnimationEventSettings> halfwayEvents) : IAnimationPlaybackInfo
    {
        public List<AnimationEventPlaybackInfo> Events { get; } =
            halfwayEvents.ConvertAll(settings => new AnimationEventPlaybackInfo(settings));

        /// <summary>Not there yet during the routine's first step.</summary>
        public Routine? Routine { get; set; }

        public IEnumerable<IAnimationEventPlaybackInfo> HalfwayEvents => Events;

        // Asked of the routine, so that nobody is left waiting however it ends: by a failure, or with its object.
        public bool IsPlaying => Routine?.IsRunning ?? true;
    }

    private sealed class AnimationEventPlaybackInfo(AnimationEventSettings settings) : IAnimationEventPlaybackInfo
    {
        public AnimationEventSettings Settings => settings;
        public string EventKey => settings.EventKey;
        public IAnimationEventPlaybackInfo.AnimationEventStatus Status { get; set; }
    }
}
