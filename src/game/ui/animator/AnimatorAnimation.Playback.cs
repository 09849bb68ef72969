namespace Template.AnimatorTools;

public sealed partial class AnimatorAnimation
{
    private sealed class AnimationPlaybackInfo(AnimatorAnimation animation, List<AnimationEventSettings> halfwayEvents)
        : IAnimationPlaybackInfo
    {
        public List<AnimationEventPlaybackInfo> Events { get; } =
            halfwayEvents.ConvertAll(settings => new AnimationEventPlaybackInfo(settings));

        /// <summary>Not there yet during the routine's first step.</summary>
        public Routine? Routine { get; set; }

        /// <summary>The receiver's wait for the finish event.</summary>
        public Routine? Run { get; set; }

        public IEnumerable<IAnimationEventPlaybackInfo> HalfwayEvents => Events;

        // Asked of the routine, so that nobody is left waiting however it ends: by a failure, or with its object.
        public bool IsPlaying => Routine?.IsRunning ?? true;

        public bool IsAwaitingHalfwayEvent =>
            Events.Exists(halfway => halfway.Status == IAnimationEventPlaybackInfo.AnimationEventStatus.Pending);

        public void Cancel() => animation.Cancel(this);
    }

    private sealed class AnimationEventPlaybackInfo(AnimationEventSettings settings) : IAnimationEventPlaybackInfo
    {
        public AnimationEventSettings Settings => settings;
        public string EventKey => settings.EventKey;
        public IAnimationEventPlaybackInfo.AnimationEventStatus Status { get; set; }
    }
}
