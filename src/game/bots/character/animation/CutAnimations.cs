using Template.AnimatorTools;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>
/// How a bot's animation is cut short, in one place. A cut animation notices its stop condition in its own step, later in
/// the frame, and fires its cancellation trigger then: until it has let go, nothing else may start on the same receiver, or
/// the cancellation would cut that too. So what is cut ends only once it has let go, and a stun waits for that too.
/// </summary>
public static class CutAnimations
{
    /// <summary>Waits while a cut animation still holds the animator.</summary>
    public static IEnumerator LetGo(IAnimationPlaybackInfo playback)
    {
        while (playback.IsPlaying)
            yield return null;
    }

    /// <summary>
    /// Waits until no other animation under the owner on the receiver of the next one plays. It always costs a frame, so
    /// the next trigger comes at least one animation pass after a cancellation fired in this one.
    /// </summary>
    public static IEnumerator FreeReceiverFor(AnimatorAnimation next, Component owner, Func<bool>? stopCondition)
    {
        var sharers = owner.GetAllInChildren<AnimatorAnimation>(includeInactive: true)
            .FindAll(other => other != next && other._animatorTriggerAndReceiveEvent == next._animatorTriggerAndReceiveEvent);
        do
            yield return null;
        while (stopCondition.NotHappened() && sharers.Exists(other => other.IsPlaying));
    }
}
