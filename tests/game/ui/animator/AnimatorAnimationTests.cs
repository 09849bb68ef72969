/*
 * Plays AnimatorAnimation components against a small animator graph and checks how they wait,
 * finish and give way to one another. Animation() adds a component that fires a trigger, waits for
 * its halfway events in turn and then for "end"; the graph's clips send those ids to the receiver
 * through OnAnimationEvent. The components of one test share a single receiver, whose IsBusy
 * decides whether another may start. Time moves when the host is run or stepped, and _heard
 * collects the halfway events that happened.
 */
using Talmora.Engine.Animation;
using Talmora.Tests.Content;
using Template.AnimatorTools;
using static Template.AnimatorTools.IAnimationEventPlaybackInfo.AnimationEventStatus;

namespace Talmora.Tests.UI;

public sealed class AnimatorAnimationTests : IDisposable
{
    /// <summary>
    /// Swing takes 1 s at pace 1 and Flinch ends after 0.5 s; the time checks below rest on these
    /// figures. Both can be entered from any state, but the Cancel trigger leads out of Swing
    /// alone.
    /// </summary>
    private static readonly AnimationGraph Fighter = new(
        [.. new[] { "Swing", "Flinch", "Cancel" }.Select(GraphParameter.Trigger), GraphParameter.Float("Pace", 1)],
        new GraphLayer(
            "Base",
            new GraphState("Idle", null),
            new GraphState("Cancelled", null),
            new GraphState(
                "Swing",
                Sending((0.3f, "raise"), (0.45f, "noise"), (0.6f, "hit"), (1, "end")),
                Transition.To("Cancelled").On("Cancel"))
            { SpeedParameter = "Pace" },
            new GraphState("Flinch", Sending((0.5f, "end"))))
        { FromAnyState = [Transition.To("Swing").On("Swing"), Transition.To("Flinch").On("Flinch")] });

    private readonly TestHost _host = new();
    private readonly AnimatorTriggerAndReceiveEvent _receiver;
    private readonly List<string> _heard = [];

    public AnimatorAnimationTests()
    {
        var animator = _host.Spawn(new Animator { Graph = Fighter });
        _receiver = animator.SceneObject.Add(new AnimatorTriggerAndReceiveEvent { _animator = animator });
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(100f)]
    public void Clip_events_are_followed_in_turn_even_when_they_share_a_frame(float pace)
    {
        // The clip also sends "noise" between these two; as it is not waited for, it must neither
        // satisfy the wait for "hit" nor be heard.
        var swing = Animation("Swing", "raise", "hit");
        swing._animatorParameters = [new("Pace", pace)];

        var playback = swing.Play();
        _host.RunUntil(() => _heard.Contains("hit"));
        // At pace 100 the clip lasts 0.01 s, with "raise" due at 0.003, "hit" at 0.006 and "end"
        // at 0.01, so an event may arrive before the wait for it has had a frame to begin.
        Assert.Equal(0.6f / pace, GameTime.Now, 0.06f);
        _host.RunUntil(() => !playback.IsPlaying);

        Assert.Equal(1 / pace, GameTime.Now, 0.06f);
        Assert.Equal(["raise", "hit"], _heard);
        Assert.Equal((false, false, 0), (swing.IsPlaying, _receiver.IsBusy, _host.Logged.Count));
    }

    [Fact]
    public void An_event_that_never_comes_counts_as_happened_after_its_time_out()
    {
        var playback = Animation("Swing", "missing").Play();

        // The helper gives a halfway event 2 s, so it is still pending at 1.9 s and given up by
        // 2.1 s. The clip's "end" came at 1 s, during that wait, and still counts, as the playback
        // is over by then too.
        _host.Run(1.9f);
        Assert.Equal(Pending, playback.HalfwayEvents.Single().Status);
        _host.Run(0.2f);

        Assert.Equal((Happened, false), (playback.HalfwayEvents.Single().Status, playback.IsPlaying));
        Assert.StartsWith("Waiting animation event OnAnimationEvent(missing) force finished", Assert.Single(_host.Logged).Message);
    }

    [Fact]
    public void The_finish_of_one_animation_does_not_end_the_next()
    {
        var (swing, flinch) = (Animation("Swing"), Animation("Flinch"));
        IEnumerator Both()
        {
            yield return swing.PlayAndWaitFinish();
            yield return flinch.PlayAndWaitFinish();
        }

        var both = _host.Start(Both());
        _host.RunUntil(() => !both.IsRunning);

        // Swing's 1 s plus Flinch's 0.5 s; a leftover "end" from Swing that also finished Flinch
        // would give about 1 s.
        Assert.Equal(1.5f, GameTime.Now, 0.1f);
    }

    [Fact]
    public void A_stop_condition_leaves_events_pending_and_cancels_the_clip()
    {
        // The condition holds for little more than one frame, so the stop must last after it turns
        // false again. It falls between "raise" at 0.3 s and "hit" at 0.6 s.
        var playback = Animation("Swing", "raise", "hit").Play(() => GameTime.Now is > 0.4f and < 0.41f + TestHost.FrameTime);

        _host.Run(0.8f);

        Assert.Equal([Happened, Pending], playback.HalfwayEvents.Select(halfway => halfway.Status));
        Assert.Equal((false, false, "Cancelled"), (playback.IsPlaying, _receiver.IsBusy, _receiver.Animator.CurrentState()));
    }

    [Fact]
    public void Whatever_cuts_an_animation_short_can_play_its_own_in_the_same_step()
    {
        var (flinch, isStunned) = (Animation("Flinch"), false);
        var attack = Animation("Swing", "hit").Play(() => isStunned);
        _host.Run(0.2f);

        isStunned = true;
        // No frame passes between setting the flag and this call, so the receiver has to be
        // released from the attack at once, or the flinch would be refused as busy.
        var stun = flinch.Play();
        _host.Run(0.3f);
        Assert.Equal((false, true, true), (attack.IsPlaying, stun.IsPlaying, _receiver.IsBusy));
        _host.Run(0.3f);

        Assert.Equal((false, 0), (stun.IsPlaying, _heard.Count));
    }

    [Fact]
    public void Playing_on_a_busy_receiver_ends_at_once_and_spares_the_running_animation()
    {
        var (attack, flinch) = (Animation("Swing", "hit").Play(), Animation("Flinch"));

        var waiter = _host.Start(flinch.PlayAndWaitFinish());

        _host.ExpectError("занят воспроизведением другой анимации.");
        _host.ExpectError("уже воспроизводит анимацию.");
        Assert.Equal((false, false), (waiter.IsRunning, flinch.IsPlaying));
        // The limit is just above the clip's 1 s, so the attack must end by its own event and not
        // by a time-out.
        _host.RunUntil(() => !attack.IsPlaying, limitSeconds: 1.1f);
        Assert.Equal(["hit"], _heard);
    }

    [Fact]
    public void Neither_a_wait_that_ends_at_once_nor_a_deactivation_leaves_anything_busy()
    {
        // With a handler here the trigger name goes to the handler instead of the animator, which
        // is why the state is still Idle below and _heard holds trigger names.
        _receiver.CustomSetTrigger += _heard.Add;
        _receiver.StartAnimationAndWaitEvent("Elsewhere", "end", forceFinishAfterSec: 0);
        Assert.False(_receiver.IsBusy);

        var swing = Animation("Swing", "hit");
        var playback = swing.Play();
        _host.Step();
        Assert.Equal("Idle", _receiver.Animator.CurrentState());
        _receiver.SceneObject.SetActive(false);

        Assert.Equal((false, false, false), (playback.IsPlaying, swing.IsPlaying, _receiver.IsBusy));
        Assert.Equal(["Elsewhere", "Swing"], _heard);
    }

    [Fact]
    public void Halfway_waits_longer_than_the_whole_are_reported()
    {
        // Three halfway waits of 2 s make 6 s, more than the 5 s allowed for the whole. Adding the
        // component is enough for the report; nothing is played.
        Animation("Swing", "raise", "noise", "hit");

        _host.ExpectError("в сумме (6 сек.) должно быть не больше времени завершения анимации целиком (5 сек.).");
    }

    [Fact]
    public void The_content_check_finds_parameters_that_the_graph_lacks_or_has_with_another_kind()
    {
        var faulty = Animation("Sing");
        // Pace is a Float in the graph, so the first entry passes and the second, of the same name
        // but Bool, is reported.
        faulty._animatorParameters = [new("Pace", 2f), new("Pace", true)];

        Assert.Equal(
            [
                $"{faulty}: _triggerEventParameter: its animator has no Trigger parameter \"Sing\"",
                $"{faulty}: _animatorParameters: its animator has no Bool parameter \"Pace\"",
            ],
            new ContentCheck().Inspect("Bot", _receiver.SceneObject).Problems);
    }

    /// <summary>
    /// Folds the events into one clip of 1 s, adding for each a call that passes its id to the
    /// receiver.
    /// </summary>
    private static AnimationClip Sending(params (float Time, string Id)[] events) => events
        .Aggregate(
            ClipBuilder.Once(1).Key(0, Pose.Rest),
            (clip, sent) => clip.Event<AnimatorTriggerAndReceiveEvent>(sent.Time, receiver => receiver.OnAnimationEvent(sent.Id)))
        .Build();

    private AnimatorAnimation Animation(string trigger, params string[] halfway) => _receiver.SceneObject.Add(new AnimatorAnimation
    {
        _animatorTriggerAndReceiveEvent = _receiver,
        _triggerEventParameter = trigger,
        _cancellationTriggerParameter = new("Cancel"),
        _animationEvents =
            [.. halfway.Select(id => new AnimatorAnimation.AnimationEventSettings(id, 2) { OnAnimationEvent = () => _heard.Add(id) })],
        _finishAnimationEvent = new("end"),
    });
}
