using Talmora.Bots;
using Talmora.Engine.Animation;
using Template.AnimatorTools;

namespace Talmora.Content.Animations;

/// <summary>Writes a bot's one-off clips: keyed poses, with the moments that the waiting behaviours listen for.</summary>
internal static class BotClip
{
    /// <param name="hit">When the blow lands or the shot or throw leaves, if it is an attack.</param>
    /// <param name="finished">When it has done its work; by default just before its end, as it starts to blend away.</param>
    /// <param name="whoosh">When the weapon starts to cut the air, for a blow or a throw.</param>
    public static AnimationClip Once(
        float duration, (float Time, Pose Pose)[] keys, float? hit = null, float? finished = null, float? whoosh = null)
    {
        var builder = ClipBuilder.Once(duration);
        if (whoosh is { } moment)
            builder.Event<AnimationEventToSound>(moment, static sounds => sounds.OnAnimationSound(BotEvents.Whoosh));
        return Build(builder, duration, keys, hit, finished ?? duration * 0.9f);
    }

    /// <summary>A clip that repeats and sends nothing, such as a hold in cover.</summary>
    public static AnimationClip Loop(float duration, params (float Time, Pose Pose)[] keys)
    {
        var builder = ClipBuilder.Loop(duration);
        foreach (var (time, pose) in keys)
            builder.Key(time, pose);
        return builder.Build();
    }

    public static ClipBuilder Sends(this ClipBuilder builder, float time, string name) =>
        builder.Event<AnimatorTriggerAndReceiveEvent>(time, receiver => receiver.OnAnimationEvent(name));

    private static AnimationClip Build(ClipBuilder builder, float duration, (float Time, Pose Pose)[] keys, float? hit, float finished)
    {
        foreach (var (time, pose) in keys)
            builder.Key(Math.Min(time, duration), pose);
        // A cast waits on the plain receiver for the same moment.
        if (hit is { } moment)
            builder.Sends(moment, BotEvents.Hit).Event<CharacterAnimationEventReceiver>(moment, static receiver => receiver.OnAnimationEvent());
        return builder.Sends(finished, BotEvents.Finished).Build();
    }
}
