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

    public Transform[] Parts =>
        [_parts.Head, _parts.LeftHand, _parts.RightHand, _parts.UpperChest, _parts.LowerChest, _parts.LeftLeg, _parts.RightLeg];

    public static Dummy At(Vector3 at, string name = "Dummy", int team = 1)
    {
        var root = new SceneObject(name);
        root.Transform.Position = at;
        var dummy = root.Add(new Dummy { TeamId = team });
        Transform Part(int index) => root.AddChild($"Part {index}", new Vector3(0, 0.2f * index, 0)).Transform;
        dummy._parts = root.Add(new HumanoidBodyparts
        {
            Head = Part(0), LeftHand = Part(1), RightHand = Part(2), UpperChest = Part(3),
            LowerChest = Part(4), LeftLeg = Part(5), RightLeg = Part(6),
        });
        Scene.Active.Add(root);
        return dummy;
    }

    public bool IsEnemy(IHaveTeam other) => other.TeamId != TeamId;

    public void Die() => SetAlive(false);

    public void Revive() => SetAlive(true);

    public override string ToString() => Name;

    private void SetAlive(bool alive)
    {
        IsAlive = alive;
        IsAliveChangedEvent?.Invoke(this);
    }
}
