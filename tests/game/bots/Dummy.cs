/*
 * Provides the fight target that the bot tests place, move, kill and revive by hand. At assembles
 * the object with its body parts, adds it to the active scene and returns the component; Die and
 * Revive then change its state and tell the listeners. Its text form is its name, which is what
 * the tests' event lists show.
 */
using Template.FightTargets;

namespace Talmora.Tests.Bots;

/// <summary>A humanoid fight target whose body parts stand one above another, 0.2 m apart, from its feet up.</summary>
internal sealed class Dummy : Component, IFightTargetHumanoid
{
    private HumanoidBodyparts _parts = null!;

    public event Action<IFightTarget>? IsAliveChangedEvent;

    public int TeamId { get; set; } = 1;

    public bool IsAlive { get; private set; } = true;

    public bool IsSceneObjectDestroyed => !SceneObject.Exists;

    public IHumanoidBodyparts Bodyparts => _parts;

    /// <summary>
    /// In the order in which At numbers the parts, so the part at index i sits 0.2 * i above the
    /// root.
    /// </summary>
    public Transform[] Parts =>
        [_parts.Head, _parts.LeftHand, _parts.RightHand, _parts.UpperChest, _parts.LowerChest, _parts.LeftLeg, _parts.RightLeg];

    /// <summary>With a body, trigger volumes feel it.</summary>
    public static Dummy At(Vector3 at, string name = "Dummy", int team = 1, bool body = false)
    {
        var root = new SceneObject(name);
        root.Transform.Position = at;
        var dummy = root.Add(new Dummy { TeamId = team });
        // Index 0 lies at the root itself, so the head is lowest and the right leg highest, at 6 *
        // 0.2 = 1.2 m.
        Transform Part(int index) => root.AddChild($"Part {index}", new Vector3(0, 0.2f * index, 0)).Transform;
        dummy._parts = root.Add(new HumanoidBodyparts
        {
            Head = Part(0),
            LeftHand = Part(1),
            RightHand = Part(2),
            UpperChest = Part(3),
            LowerChest = Part(4),
            LeftLeg = Part(5),
            RightLeg = Part(6),
        });
        if (body)
            root.AddChild("Body").Add(new Talmora.Engine.Physics.SphereCollider { Radius = 0.3f });
        Scene.Active.Add(root);
        return dummy;
    }

    public bool IsEnemy(IHaveTeam other) => other.TeamId != TeamId;

    /// <summary>Moves there and lets the physics see it.</summary>
    public Dummy WalkTo(TestHost test, Vector3 position)
    {
        Transform.Position = position;
        test.Step(2);
        return this;
    }

    public void Die() => SetAlive(false);

    public void Revive() => SetAlive(true);

    public override string ToString() => Name;

    private void SetAlive(bool alive)
    {
        // Set before the event, so listeners that read IsAlive get the new state.
        IsAlive = alive;
        IsAliveChangedEvent?.Invoke(this);
    }
}
