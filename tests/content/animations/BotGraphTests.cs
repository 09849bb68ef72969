/*
 * Checks the animator graph of each grip against what the bots rely on. Some tests read the graph
 * as data; the others create a TestHost, put a figure into the active scene through Spawn, set
 * triggers and step frames until the animator has moved on. Layer index 4 is Actions throughout,
 * and the first test pins the order of layers on which that index rests.
 */
using Talmora.Bots;
using Talmora.Content.Animations;
using Talmora.Content.Models;
using Talmora.Engine.Animation;
using Template.AnimatorTools;
using static Template.AnimatorTools.IAnimationEventPlaybackInfo;

namespace Talmora.Tests.Content;

public sealed class BotGraphTests
{
    /// <summary>The names that the bots' components look up, with what each must be.</summary>
    public static TheoryData<string, ParameterKind> Parameters => new()
    {
        { "IsMoving", ParameterKind.Bool }, { "MoveSpeed01", ParameterKind.Float }, { "TargetMoveSpeed01", ParameterKind.Float },
        { "MoveAnimationSpeedMultiplier", ParameterKind.Float }, { "Current Velocity X", ParameterKind.Float },
        { "Current Velocity Z", ParameterKind.Float }, { "IsTurning", ParameterKind.Bool }, { "Turn Speed Deg Per Sec", ParameterKind.Float },
        { "Alert01", ParameterKind.Float }, { "Impact", ParameterKind.Trigger }, { "Impact Direction X", ParameterKind.Float },
        { "Impact Direction Z", ParameterKind.Float }, { "IsDead", ParameterKind.Bool }, { "Death Index", ParameterKind.Float },
        { "Interrupt Idle", ParameterKind.Trigger }, { "Reduce IK Weight Animation Curve", ParameterKind.Float },
        { "Death Front", ParameterKind.Bool }, { "Death Back", ParameterKind.Bool }, { "Death Left", ParameterKind.Bool },
        { "Death Right", ParameterKind.Bool }, { "Enter Cover", ParameterKind.Trigger }, { "Leave Cover", ParameterKind.Trigger },
        { "Interrupt Crouch", ParameterKind.Trigger }, { "Cancel", ParameterKind.Trigger }, { "Attack", ParameterKind.Trigger },
        { "Attack Index", ParameterKind.Int }, { "Attack Speed", ParameterKind.Float },
    };

    [Theory]
    [MemberData(nameof(Parameters))]
    public void Every_grip_has_the_parameters_and_layers_that_bots_look_up(string name, ParameterKind kind)
    {
        foreach (var grip in Enum.GetValues<BotGrip>())
        {
            var graph = BotGraph.For(grip);
            // Single fails on a missing name and on a repeated one, and returns the match so that
            // its kind can be compared.
            Assert.Equal(kind, Assert.Single(graph.Parameters, parameter => parameter.Name == name).Kind);
            Assert.Equal(["Base", "Hold", "Patrol", "Combat", "Actions", "Impact"], graph.Layers.Select(layer => layer.Name));
            // The first state on the Actions layer must have no clip events, so that playing it
            // cannot be taken for a hit or a finish.
            Assert.True(graph.Layers[4].States[0].Motion.Clips.All(clip => clip.Events.Count == 0));
        }
    }

    /// <summary>
    /// The last value says whether the animation strikes, and so whether a hit is awaited. Attacks
    /// are tried with each grip that has them; the other one-offs run on the rifle alone, and Peek
    /// on the pistol.
    /// </summary>
    public static TheoryData<BotGrip, string, bool> OneOffs()
    {
        TheoryData<BotGrip, string, bool> cases = [];
        foreach (var grip in Enum.GetValues<BotGrip>())
        {
            foreach (var attack in BotGraph.Attacks(grip))
                cases.Add(grip, attack, true);
        }

        foreach (var other in (string[])[.. BotTriggers.Flinches, BotTriggers.Stun, BotTriggers.Taunt, BotTriggers.Beckon, .. BotGraph.Idles])
            cases.Add(BotGrip.Rifle, other, false);
        cases.Add(BotGrip.Pistol, BotTriggers.Peek, true);
        return cases;
    }

    [Theory]
    [MemberData(nameof(OneOffs))]
    public void A_triggered_animation_sends_its_hit_before_it_finishes_and_hands_back(BotGrip grip, string trigger, bool strikes)
    {
        using var host = new TestHost();
        var figure = Spawn(grip);
        var animation = figure.Root.Add(new AnimatorAnimation
        {
            _animatorTriggerAndReceiveEvent = figure.Events,
            _triggerEventParameter = trigger,
            _animationEvents = strikes ? [new(BotEvents.Hit)] : [],
            _finishAnimationEvent = new(BotEvents.Finished),
        });
        host.Step();

        var playback = animation.Play();
        var start = GameTime.Now;
        // Without a strike there are no halfway events and nothing to wait for, so the lower bound
        // below does not use this time.
        host.RunUntil(() => playback.HalfwayEvents.All(awaited => awaited.Status == AnimationEventStatus.Happened));
        var struck = GameTime.Now - start;
        host.RunUntil(() => !playback.IsPlaying);
        var finished = GameTime.Now - start;

        // A blow needs at least 0.1 s of follow-through: if it lands at 0.4 s, the animation may
        // finish between 0.5 and 4 s.
        Assert.InRange(finished, strikes ? struck + 0.1f : 0.3f, 4);
        // Peek is a shot from cover, so it hands back to the crouch; the rest leave the layer in
        // None. The wait allows a second for the transition.
        var after = trigger == BotTriggers.Peek ? BotGraph.Crouched : BotGraph.None;
        host.RunUntil(() => figure.Animator.CurrentState(4) == after, limitSeconds: 1);
    }

    [Theory]
    [InlineData(0, BotActions.SwingHit)]
    [InlineData(1, BotActions.ChopHit)]
    public void A_cast_that_chooses_its_attack_by_number_hears_the_blow_land(int index, float hitAt)
    {
        using var host = new TestHost();
        var figure = Spawn(BotGrip.Melee);
        var receiver = figure.Root.Add(new CharacterAnimationEventReceiver { _animator = figure.Animator });
        figure.Animator.SetInt(BotParameters.AttackIndex, index);
        figure.Animator.SetFloat(BotParameters.AttackSpeed, 2);

        var cast = host.Start(receiver.PlayAnimationUntilEvent(BotTriggers.Attack, forceFinishAfterSec: 3));
        var start = GameTime.Now;
        host.RunUntil(() => !cast.IsRunning);

        // At attack speed 2 the clip takes half its time: a blow placed at 0.6 s is due at 0.3 s,
        // and 0.25 to 0.4 s passes.
        Assert.InRange(GameTime.Now - start, hitAt / 2 - 0.05f, hitAt / 2 + 0.1f);
        // The wait ends on the hit and not on the end of the animation, so the attack must still
        // be playing.
        Assert.Equal(BotTriggers.Attack, figure.Animator.CurrentState(4));
    }

    [Fact]
    public void A_leftover_cancel_never_cuts_short_the_animation_that_starts_with_it()
    {
        using var host = new TestHost();
        var animator = Spawn(BotGrip.Melee).Animator;
        animator.SetTrigger(BotTriggers.Taunt);
        host.Step(10);

        // Both triggers are set before the next frame, while Taunt is playing. A Cancel that
        // outlived the change would still be there to end Swing, and ten frames later the layer
        // would have left it.
        animator.SetTrigger(BotTriggers.Cancel);
        animator.SetTrigger(BotTriggers.Swing);
        host.Step(10);

        Assert.Equal(BotTriggers.Swing, animator.CurrentState(4));
    }

    [Fact]
    public void A_death_holds_however_it_is_triggered_afterwards()
    {
        using var host = new TestHost();
        var animator = Spawn(BotGrip.Rifle).Animator;
        animator.SetBool(BotParameters.IsDead, true);
        animator.SetBool(BotParameters.DeathBack, true);
        host.Step(5);
        Assert.Equal(BotParameters.DeathBack, animator.CurrentState(4));

        // All of these are set at once while IsDead stays true, so no way out of the death state
        // may open for any of them during the next two seconds.
        foreach (var trigger in (string[])[BotTriggers.Cancel, BotTriggers.Shoot, BotTriggers.Stun, BotTriggers.InterruptIdle])
            animator.SetTrigger(trigger);
        host.Run(2);

        Assert.Equal(BotParameters.DeathBack, animator.CurrentState(4));
    }

    [Fact]
    public void Every_fall_tells_the_body_when_it_may_go_limp()
    {
        // Deaths are found by the start of the state's name, so one named otherwise would go
        // unchecked here.
        var deaths = BotGraph.For(BotGrip.Melee).Layers[4].States.Where(state => state.Name.StartsWith("Death", StringComparison.Ordinal));

        var clips = deaths.SelectMany(state => state.Motion.Clips).ToList();
        // The exact count keeps the check below from passing on an empty or shortened list; adding
        // a fall means raising it.
        Assert.Equal(7, clips.Count);
        Assert.All(clips, clip => Assert.Single(clip.Events, clipEvent => clipEvent.Receiver == typeof(CharacterDeathAnimation)));
    }

    [Theory]
    [InlineData(BotGrip.Melee)]
    [InlineData(BotGrip.Throwable)]
    public void Blows_and_throws_cut_the_air_just_before_they_land(BotGrip grip)
    {
        var states = BotGraph.For(grip).Layers[4].States;
        foreach (var attack in BotGraph.Attacks(grip))
        {
            var events = states.Single(state => state.Name == attack).Motion.Clips.Single().Events;
            // Exactly one sound event is allowed for each attack clip.
            var whoosh = Assert.Single(events, clipEvent => clipEvent.Receiver == typeof(AnimationEventToSound)).Phase;
            // The first event for this receiver is taken as the hit, so the order of events
            // matters. With a hit at phase 0.5, the whoosh must lie between 0.3 and 0.45.
            Assert.InRange(events.First(clipEvent => clipEvent.Receiver == typeof(AnimatorTriggerAndReceiveEvent)).Phase - whoosh, 0.05f, 0.2f);
        }
    }

    private static BotFigure Spawn(BotGrip grip)
    {
        // Any weapon with the grip will do, so the first in the enum is taken; a grip that no
        // weapon has would throw here.
        var weapon = Enum.GetValues<BotWeapon>().First(weapon => weapon.Grip() == grip);
        var figure = BotFigure.Build(BotLook.Gunman with { Weapon = weapon });
        Scene.Active.Add(figure.Root);
        return figure;
    }
}
