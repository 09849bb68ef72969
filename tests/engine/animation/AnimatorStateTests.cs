/*
 * Checks how an Animator moves between states, when it uses up triggers, and which clip events it
 * sends. Most tests play the shared Fighter graph on a Puppet, while the others build a small
 * graph around one clip or blend. Parameters are set between steps and take effect in the next
 * one, and events are read from the puppet's Heard list in the order they came. The graph is
 * static and used by several tests, so whatever changes in play has to live in the animator.
 */
using Talmora.Engine.Animation;

namespace Talmora.Tests.Animation;

public sealed class AnimatorStateTests : IDisposable
{
    /// <summary>
    /// Swing leaves for Idle at 0.8 of its clip, before its end event at 1. Down can be entered
    /// from any state and is left when its flag drops. The Swing trigger is awaited in both layers,
    /// so one trigger has to serve both in the same step.
    /// </summary>
    private static readonly AnimationGraph Fighter = new(
        [GraphParameter.Trigger("Swing"), GraphParameter.Bool("Down"), GraphParameter.Float("Pace", 1)],
        new GraphLayer(
            "Base",
            new GraphState("Idle", Puppet.HeadAt(0), Transition.To("Swing", fade: 0.2f).On("Swing")),
            new GraphState(
                "Swing",
                Puppet.Calling(ClipBuilder.Once(1).Key(0, Pose.Rest.Shift("Head", 1)), (0, "start"), (0.5f, "hit"), (1, "end")),
                Transition.To("Idle", fade: 0.05f).AtEnd(0.8f))
            { SpeedParameter = "Pace" },
            new GraphState(
                "Down",
                Puppet.Calling(ClipBuilder.Once(1).Key(0, Pose.Rest.Shift("Head", -1)), (0, "down")),
                Transition.To("Idle").Unless("Down")))
        { FromAnyState = [Transition.To("Down", fade: 0.5f).If("Down")] },
        new GraphLayer("Face", new GraphState("Calm", null, Transition.To("Grim").On("Swing")), new GraphState("Grim", null)));

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void A_state_left_at_its_end_sends_every_event_once_and_uses_up_its_trigger(float pace)
    {
        var puppet = Puppet.Spawn(_host, Fighter);
        puppet.Animator.SetFloat("Pace", pace);
        puppet.Animator.SetTrigger(Animator.Hash("Swing"));

        _host.Run(3);

        // The end event lies past the exit at 0.8 and is still sent, because the state was left at
        // its end and not interrupted. At pace 100 the whole clip passes within one frame. Had the
        // trigger not been used up, Idle would start another swing.
        Assert.Equal(["start", "hit", "end"], puppet.Heard);
        Assert.Equal(("Idle", "Grim"), (puppet.Animator.CurrentState(), puppet.Animator.CurrentState(1)));
    }

    [Fact]
    public void An_interrupted_fade_does_not_jump_and_the_blow_never_lands()
    {
        var puppet = Puppet.Spawn(_host, Fighter);
        puppet.Animator.SetTrigger("Swing");
        _host.Run(0.1f);
        // 0.1 of a 0.2 second fade is half the way from 0 to 1.
        Assert.Equal(0.5f, puppet["Head"].Position.X, 0.01f);

        puppet.Animator.SetBool("Down", true);
        for (var frame = 0; frame < 90; frame++)
        {
            var before = puppet["Head"].Position;
            _host.Step();
            // Going on from either pure pose would jump by 0.5. A fade from the mixed pose at 0.5
            // down to -1 over 30 frames needs only about 0.05 a frame.
            Near.Equal(before, puppet["Head"].Position, 0.13f);
        }

        Assert.Equal(-1, puppet["Head"].Position.X);
        // The swing would reach its hit 0.4 seconds after the interruption, within the fade of
        // 0.5, so a state that is fading out must stay silent.
        Assert.Equal(["start", "down"], puppet.Heard);
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_uses_it_but_not_through_being_switched_off()
    {
        var puppet = Puppet.Spawn(_host, Fighter);
        var animator = puppet.Animator;
        animator.SetTrigger("Swing");
        _host.Step();
        // Swing itself has no use for the trigger, so it waits until Idle is back, after about 0.8
        // seconds, and starts the second swing within the second that is run.
        animator.SetTrigger("Swing");
        _host.Run(1);
        Assert.Equal(2, puppet.Heard.Count(name => name == "start"));

        animator.SetTrigger("Swing");
        // Switching the object off drops the waiting trigger and also ends the second swing, so
        // the animator starts over in Idle.
        puppet.SceneObject.SetActive(false);
        puppet.SceneObject.SetActive(true);
        _host.Step();
        Assert.Equal("Idle", animator.CurrentState());
    }

    [Theory]
    [InlineData(0.013f, 77)]
    [InlineData(0.05f, 20)]
    public void A_loop_sends_each_event_once_a_cycle_however_long_the_frames(float frameTime, int frames)
    {
        var clip = Puppet.Calling(ClipBuilder.Loop(0.03f), (0, "a"), (0.015f, "b"), (0.03f, "c"));
        var puppet = Puppet.Spawn(_host, AnimationGraph.Of(clip));

        _host.Step(frames, frameTime);

        // Both rows play about one second, which is 33 whole cycles of 0.03 and the start of
        // another. The event at 0.03 and the next cycle's at 0 fall together and both count. A
        // frame of 0.05 spans more than one cycle and must skip nothing.
        Assert.Equal(string.Concat(Enumerable.Repeat("abc", 33)) + "a", string.Concat(puppet.Heard));
    }

    [Fact]
    public void A_loop_left_at_its_end_does_not_begin_another_round_of_events()
    {
        var clip = Puppet.Calling(ClipBuilder.Loop(0.51f), (0, "a"), (0.5f, "b"));
        var puppet = Puppet.Spawn(_host, new AnimationGraph([GraphParameter.Int("Mood")], new GraphLayer(
            "Base", new GraphState("Loop", clip, Transition.To("Rest", fade: 1).IfEqual("Mood", 2).AtEnd()), new GraphState("Rest", null))));

        // The second round has begun at 0.51 when Mood is set, so the loop is left at 1.02. No
        // frame ends exactly there, and the one that passes it must not send a third a, nor may
        // the long fade.
        _host.Run(0.7f);
        puppet.Animator.SetInt("Mood", 2);
        _host.Run(3);

        Assert.Equal("abab", string.Concat(puppet.Heard));
    }

    [Fact]
    public void A_wavering_blend_sends_one_step_a_cycle()
    {
        var blend = new LineBlend(
            "Speed", (0, Puppet.Calling(ClipBuilder.Loop(1), (0.3f, "step"))), (1, Puppet.Calling(ClipBuilder.Loop(1), (0.6f, "step"))));
        var puppet = Puppet.Spawn(
            _host, new AnimationGraph([GraphParameter.Float("Speed")], new GraphLayer("Base", new GraphState("Move", blend))));

        for (var half = 0; half < 10; half++)
        {
            // The first clip weighs more around its step at 0.3 and the second around its own at
            // 0.6. Following the heavier clip from frame to frame would send both, 10 in 5 cycles
            // instead of 5.
            puppet.Animator.SetFloat("Speed", half % 2 == 0 ? 0.4f : 0.6f);
            _host.Run(0.5f);
        }

        Assert.Equal(5, puppet.Heard.Count);
    }

    [Fact]
    public void Events_reach_only_the_animators_own_object_and_survive_a_failing_receiver()
    {
        // The throwing event comes first at time 0, so hearing a shows that the error was logged
        // and the rest still sent. Disabling the puppet component does not stop it from hearing.
        var clip = ClipBuilder.Once(1).Event<Puppet>(0, _ => throw new InvalidOperationException("broken"));
        var puppet = Puppet.Spawn(_host, AnimationGraph.Of(Puppet.Calling(clip, (0, "a"))));
        var child = puppet["Head"].SceneObject.Add(new Puppet());
        puppet.Enabled = false;

        _host.Step();

        _host.ExpectError("broken");
        Assert.Equal(["a"], puppet.Heard);
        Assert.Empty(child.Heard);
    }

    [Fact]
    public void Unknown_names_are_refused_by_the_graph_and_logged_by_the_animator()
    {
        static AnimationGraph With(Transition way) =>
            new([GraphParameter.Bool("Flag")], new GraphLayer("Base", new GraphState("A", null, way)));
        // The graph checks names as it is built: a missing state, a missing parameter, and a Bool
        // used as a trigger.
        Assert.Throws<ArgumentException>(() => With(Transition.To("B")));
        Assert.Throws<ArgumentException>(() => With(Transition.To("A").If("Flog")));
        Assert.Throws<ArgumentException>(() => With(Transition.To("A").On("Flag")));

        var animator = Puppet.Spawn(_host, Fighter).Animator;
        animator.SetTrigger("Swong");
        // Down exists but is a Bool, so a setter of the wrong type is logged and changes nothing.
        animator.SetFloat("Down", 1);

        _host.ExpectError("no Trigger parameter Swong");
        _host.ExpectError("no Float parameter Down");
        Assert.False(animator.GetBool("Down") || animator.HasParameter("Swong"));
    }

    [Fact]
    public void A_damped_float_does_not_depend_on_the_frame_rate()
    {
        var animator = Puppet.Spawn(_host, Fighter).Animator;

        for (var i = 0; i < 10; i++)
            animator.SetFloat("Pace", 0, dampTime: 0.5f, delta: 0.05f);

        // Ten steps of 0.05 make up one damp time, leaving 1/e, about 0.368, of the starting 1.
        // Moving a tenth of the way each step would leave 0.349 and fail.
        Assert.Equal(1 / MathF.E, animator.GetFloat("Pace"), 0.001f);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        var puppet = Puppet.Spawn(_host, Fighter);
        void Swing()
        {
            puppet.Heard.Clear();
            puppet.Animator.SetTrigger("Swing");
            _host.Run(1.5f);
        }

        // A first round gets one-time allocations out of the way. Clearing Heard keeps its
        // capacity, and 1.5 seconds bring the base layer back to Idle, so later rounds start
        // alike.
        Swing();
        Assert.Equal(0, Allocations.Fewest(Swing));
    }
}
