/*
 * Checks how events inside an animation clip reach the components that wait for them, and what
 * happens when no event comes. One animator carries both receivers, and the clip picks a receiver
 * by its type. Most tests set a trigger, run the clock past 0.3 s or 0.6 s and look at which
 * routine ended, what was reported and what was logged. The sound test adds a third receiver that
 * turns the clip's sound key into playing clips.
 */
using Talmora.Bots;
using Talmora.Engine.Animation;
using Talmora.Engine.Audio;
using Template.AnimatorTools;

namespace Talmora.Tests.Bots;

public sealed class AnimationEventTests : IDisposable
{
    // The clip calls the named receiver at 0.3 s and the unnamed one at 0.6 s.
    private static readonly AnimationGraph Caster = new(
        [GraphParameter.Trigger("Cast"), GraphParameter.Trigger("Silent")],
        new GraphLayer(
            "Base",
            new GraphState("Idle", null),
            new GraphState(
                "Cast",
                ClipBuilder.Once(1).Key(0, Pose.Rest)
                    .Event<AnimatorTriggerAndReceiveEvent>(0.3f, receiver => receiver.OnAnimationEvent("hit"))
                    .Event<CharacterAnimationEventReceiver>(0.6f, receiver => receiver.OnAnimationEvent())
                    .Event<AnimationEventToSound>(0.6f, sounds => sounds.OnAnimationSound("whoosh"))
                    .Build()),
            new GraphState("Silent", ClipBuilder.Once(1).Key(0, Pose.Rest).Build()))
        { FromAnyState = [Transition.To("Cast").On("Cast"), Transition.To("Silent").On("Silent")] });

    private readonly TestHost _test = new();
    private readonly CharacterAnimationEventReceiver _unnamed;
    private readonly AnimatorTriggerAndReceiveEvent _named;

    public AnimationEventTests()
    {
        var animator = _test.Spawn(new Animator { Graph = Caster });
        _unnamed = animator.SceneObject.Add(new CharacterAnimationEventReceiver { _animator = animator });
        _named = animator.SceneObject.Add(new AnimatorTriggerAndReceiveEvent { _animator = animator });
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_unnamed_event_and_a_named_one_reach_only_their_own_receivers()
    {
        var reached = new List<(string Name, float Time)>();
        _unnamed.AnimationEventReached += name => reached.Add((name, GameTime.Now));
        _named.AnimationEventReached += name => reached.Add((name, GameTime.Now));

        // Sets the trigger and waits, while the routine below only waits for an event of the same
        // clip. Both start at 0, so the clip's times can be compared with the game's.
        var cast = _test.Start(_unnamed.PlayAnimationUntilEvent("Cast", forceFinishAfterSec: 5));
        var hit = _test.Start(_named.WaitEvent("hit", forceFinishAfterSec: 5));
        _test.RunUntil(() => !cast.IsRunning);

        Assert.False(hit.IsRunning);
        // The unnamed event carries no name of its own, so it is reported under the trigger that
        // was played.
        Assert.Equal(["hit", "Cast"], reached.Select(entry => entry.Name));
        Assert.Equal(0.3f, reached[0].Time, 0.05f);
        Assert.Equal(0.6f, reached[1].Time, 0.05f);
        // Neither wait timed out. The clip's sound event, which has no receiver on this object,
        // passes quietly too.
        Assert.Empty(_test.Logged);
    }

    /// <summary>
    /// The first case ends by the event at 0.6 s and the second by the time-out of 5 s. In the
    /// third the stop ends the wait at 0.5 s, and only the time-out warns.
    /// </summary>
    [Theory]
    [InlineData("Cast", null, 0.6f, false)]
    [InlineData("Silent", null, 5f, true)]
    [InlineData("Silent", 0.5f, 0.5f, false)]
    public void A_wait_ends_at_the_event_at_the_stop_or_after_its_time_out(string trigger, float? stopAt, float endsAt, bool warns)
    {
        var frames = 0;
        // Stays null without a stop time, so that the wait is also tried with no stop function.
        Func<bool>? stop = stopAt is { } at ? () => GameTime.Now >= at : null;

        var play = _test.Start(_unnamed.PlayAnimationUntilEvent(trigger, 5, () => frames++, stop));
        _test.RunUntil(() => !play.IsRunning);

        Assert.Equal(endsAt, GameTime.Now, 0.05f);
        // The callback runs once a frame for as long as the wait lasts, give or take three frames.
        Assert.Equal(endsAt / TestHost.FrameTime, frames, 3f);
        var warning = $"Animation {trigger} force finished, probably animation event is not configured for animation clip.";
        Assert.Equal(warns, _test.Logged.Any(entry => entry.Level == LogLevel.Warning && entry.Message == warning));
    }

    [Fact]
    public void An_event_from_before_the_wait_does_not_end_it()
    {
        _unnamed.SetTrigger("Cast");
        // Runs past the event at 0.6 s before anybody waits for it.
        _test.Run(0.7f);

        var wait = _test.Start(_unnamed.WaitEvent("later", forceFinishAfterSec: 1));
        _test.Step(3);

        Assert.True(wait.IsRunning);
    }

    [Fact]
    public void Listeners_of_the_trigger_take_it_in_the_animator_s_stead()
    {
        var taken = new List<string>();
        _unnamed.CustomSetTrigger += taken.Add;

        _unnamed.SetTrigger("Cast");
        _test.Step();

        // The listener gets the trigger's name, and the animator, which never sees it, stays in
        // Idle.
        Assert.Equal(["Cast"], taken);
        Assert.Equal("Idle", _unnamed.Animator.CurrentState());
    }

    [Fact]
    public void Every_setting_with_the_clip_s_sound_key_plays_while_enabled()
    {
        var clip = (Whoosh: new AudioClip("whoosh", 0.2f, _ => { }), Thud: new AudioClip("thud", 0.2f, _ => { }));
        // Two settings share the key that the clip calls, with different clips. The thud heard
        // below comes from the third one, since nothing calls the key of the second.
        var sounds = _unnamed.SceneObject.Add(new AnimationEventToSound
        {
            _settings = [Setting("whoosh", clip.Whoosh), Setting("thud", clip.Thud), Setting("whoosh", clip.Thud)],
        });

        _unnamed.SetTrigger("Cast");
        // The sounds start at 0.6 s and last 0.2 s, so they are still playing at 0.7 s.
        _test.Run(0.7f);
        Assert.Equal(["thud", "whoosh"], _test.Host.Audio.PlayingClips.Select(playing => playing.Name).Order());

        // Lets both the sounds and the first cast run out, so that the second cast starts from
        // silence.
        _test.Run(0.5f);
        sounds.Enabled = false;
        _unnamed.SetTrigger("Cast");
        _test.Run(0.7f);
        Assert.Empty(_test.Host.Audio.PlayingClips);
    }

    /// <summary>
    /// Gives each setting a source of its own, so that two settings with one key can play at the
    /// same time.
    /// </summary>
    private AnimationEventToSound.AnimationSoundSettings Setting(string key, AudioClip clip) =>
        new() { _soundKey = key, _clip = clip, _audioSource = _unnamed.SceneObject.AddChild(key).Add(new AudioSource()) };
}
