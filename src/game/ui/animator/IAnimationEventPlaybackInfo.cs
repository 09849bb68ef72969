namespace Template.AnimatorTools;

/// <summary>One halfway event of a playback.</summary>
public interface IAnimationEventPlaybackInfo
{
    enum AnimationEventStatus { Pending, Missed, Happened, Cancelled }

    string EventKey { get; }

    /// <summary>An event whose wait timed out has happened too; one that a cancellation cut off stays pending.</summary>
    AnimationEventStatus Status { get; }
}
