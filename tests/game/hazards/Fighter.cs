using Talmora.Engine.Physics;
using Template.CharacterFight;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;

namespace Talmora.Tests.HazardRules;

/// <summary>Someone who can be hurt: a body of a few colliders, a hitbox that takes every attack to its health, and maybe a poison handler.</summary>
internal sealed class Fighter : Component, IFightTargetWithHitbox
{
    public event Action<IFightTarget>? IsAliveChangedEvent;

    public Health Health { get; private set; } = null!;

    public IHitbox Hitbox { get; private set; } = null!;

    public PoisonHandler? Poison { get; private set; }

    public bool IsAlive => Health.IsAlive;

    public bool IsSceneObjectDestroyed => !Exists;

    public int TeamId => 0;

    public bool IsEnemy(IHaveTeam other) => other.TeamId != TeamId;

    /// <summary>Stands far from everything until it walks.</summary>
    public static Fighter Far(TestHost host, int colliders = 1, bool canBePoisoned = false, float health = 100)
    {
        var root = new SceneObject("Fighter");
        root.Transform.Position = new Vector3(100, 0, 0);
        var fighter = root.Add(new Fighter());
        fighter.Health = root.Add(new Health { _maxHealth = health, _currentHealth = health });
        var hitbox = root.Add(new Hitbox());
        fighter.Hitbox = hitbox;
        root.Add(new CharacterHitboxToHealth { _hitbox = hitbox, _health = fighter.Health });
        for (var index = 0; index < colliders; index++)
        {
            var limb = root.AddChild($"Limb {index}");
            limb.Transform.LocalPosition = new Vector3(0, 0.5f * index, 0);
            limb.Add(new SphereCollider { Radius = 0.2f });
        }

        if (canBePoisoned)
            fighter.Poison = root.AddChild("Conditions").Add(new PoisonHandler { health = fighter.Health });
        Scene.Active.Add(root);
        fighter.Health.DeathEvent += (_, _) => fighter.IsAliveChangedEvent?.Invoke(fighter);
        host.Step(2);
        return fighter;
    }

    /// <summary>Moves there and lets the physics see it.</summary>
    public Fighter WalkTo(TestHost host, Vector3 position)
    {
        Transform.Position = position;
        host.Step(2);
        return this;
    }

    public Fighter Leave(TestHost host) => WalkTo(host, new Vector3(100, 0, 0));
}

/// <summary>A trigger volume round a point, with the area on it.</summary>
internal static class Areas
{
    public static ObservableArea Around(TestHost host, Vector3 at, float radius = 1) =>
        host.Spawn(new SphereCollider { Radius = radius, IsTrigger = true }, at).SceneObject.Add(new ObservableArea());
}
