/*
 * Builds the small skeleton and the clips that the animation tests share, and records events.
 * Spawn makes the bones and then the animator, HeadAt gives a still pose that is told by the
 * head's x, and Calling makes a clip whose events write their names to Heard.
 */
using Talmora.Engine.Animation;

namespace Talmora.Tests.Animation;

/// <summary>An animator over a head and a bent arm, which notes the events it is sent.</summary>
internal sealed class Puppet : Component
{
    public Animator Animator { get; private set; } = null!;
    public List<string> Heard { get; } = [];

    public Transform this[string bone] => Transform.FindDescendant(bone)!;

    public static Puppet Spawn(TestHost host, AnimationGraph? graph)
    {
        var puppet = host.Spawn(new Puppet());
        puppet.SceneObject.AddChild("Head", Vector3.Up);
        // Offsets are local, so the hand rests at (0, 0, 0.8) with the elbow 0.3 below the line
        // and each part 0.5 long. Tests count on these numbers.
        puppet.SceneObject.AddChild("Arm").AddChild("Forearm", new(0, -0.3f, 0.4f)).AddChild("Hand", new(0, 0.3f, 0.4f));
        puppet.Animator = puppet.SceneObject.Add(new Animator { Graph = graph });
        return puppet;
    }

    public static AnimationClip HeadAt(float x) => AnimationClip.Still(Pose.Rest.Shift("Head", x));

    /// <summary>
    /// Each event is added to the builder that the last one returned, and the clip is built only at
    /// the end.
    /// </summary>
    public static AnimationClip Calling(ClipBuilder clip, params (float Time, string Name)[] events) =>
        events.Aggregate(clip, (built, call) => built.Event<Puppet>(call.Time, puppet => puppet.Heard.Add(call.Name))).Build();
}
