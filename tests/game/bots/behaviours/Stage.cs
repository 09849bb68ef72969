/*
 * Builds a child object "Body" with an animator and an event receiver, and hands out animations
 * that work through them. A trigger leads from any state into the state of the same name, whose
 * clip calls OnAnimationEvent on the receiver with "hit" or "end", the ids an animation waits for.
 * The graph is static and shared, while animator and receiver belong to one bot.
 */
using Talmora.Engine.Animation;
using Template.AnimatorTools;

namespace Talmora.Tests.Bots;

/// <summary>
/// A bot's animator with a state for each kind of animation the behaviours play: each lasts a second, an attack lands
/// halfway, a stun takes half a second.
/// </summary>
internal sealed class Stage
{
    /// <summary>
    /// "Attack" has to stay first: the graph skips one entry and gives that state its own clip with
    /// a hit. A name added after it gets a trigger, a state and a transition without further work.
    /// </summary>
    private static readonly string[] OneSecond = ["Attack", "Swing", "LookSlow", "LookFast", "Crouch", "Stand", "Taunt"];

    private static readonly AnimationGraph Graph = new(
        [.. OneSecond.Append("Stun").Append("Cancel").Select(GraphParameter.Trigger)],
        new GraphLayer(
            "Base",
            [
                new GraphState("Idle", null),
                new GraphState("Attack", Sending((0.5f, "hit"), (1, "end"))),
                new GraphState("Stun", Sending((0.5f, "end"))),
                .. OneSecond.Skip(1).Select(name => new GraphState(name, Sending((1, "end")))),
            ])
        {
            // "Cancel" has a trigger but no state of its own; it leads back to Idle.
            FromAnyState = [.. OneSecond.Append("Stun").Select(name => Transition.To(name).On(name)), Transition.To("Idle").On("Cancel")],
        });

    public Stage(SceneObject bot)
    {
        var body = bot.AddChild("Body");
        Animator = body.Add(new Animator { Graph = Graph });
        Receiver = body.Add(new AnimatorTriggerAndReceiveEvent { _animator = Animator });
    }

    public Animator Animator { get; }

    public AnimatorTriggerAndReceiveEvent Receiver { get; }

    /// <summary>Awaits a hit halfway when it is an attack.</summary>
    public AnimatorAnimation Animation(string trigger) => Receiver.SceneObject.Add(new AnimatorAnimation
    {
        _animatorTriggerAndReceiveEvent = Receiver,
        _triggerEventParameter = trigger,
        _cancellationTriggerParameter = new("Cancel"),
        _animationEvents = trigger == "Attack" ? [new AnimatorAnimation.AnimationEventSettings("hit", 2)] : [],
        _finishAnimationEvent = new("end", 3),
    });

    /// <summary>
    /// The pose has a single key, since only the events matter. Each pair is folded onto the clip
    /// in turn, so an attack calls the receiver at 0.5 s with "hit" and at 1 s with "end".
    /// </summary>
    private static AnimationClip Sending(params (float Time, string Id)[] events) => events
        .Aggregate(
            ClipBuilder.Once(1).Key(0, Pose.Rest),
            (clip, sent) => clip.Event<AnimatorTriggerAndReceiveEvent>(sent.Time, receiver => receiver.OnAnimationEvent(sent.Id)))
        .Build();
}
