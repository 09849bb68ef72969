using Korvane.Battle.Common;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Talmora.Analytics;
using Talmora.Bots;
using Talmora.Content.Models;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Template.HealthImpl;
using Template.Hitboxes;

namespace Talmora.Content.Blueprints;

/// <summary>
/// Builds a whole bot of a kind: the figure with its animator, ragdoll and calls, and every part that lets it see, hear,
/// walk, guard, fight, flinch, die and leave its loot. What a bot needs of its place (a round to walk, cover, an id for its
/// loot) the scene gives it through <see cref="Place"/>.
/// </summary>
public static partial class BotBlueprint
{
    /// <summary>Bots fight the player, whose team is 0, and stand together.</summary>
    public const int Team = 1;

    /// <summary>Metres.</summary>
    private const float Height = 1.8f, Radius = 0.3f, EyeHeight = 1.62f;

    /// <summary>How far beyond its capsule a figure's limbs reach, as it swings, falls dead or lies stunned, with room to spare.</summary>
    private const float LimbsReach = 2;

    /// <summary>As high as the walkable surface is baked to step, so a bot can walk wherever its plan leads it.</summary>
    private static float StepHeight => new NavigationSettings().StepHeight;

    private static readonly Dictionary<BotKind, Blueprint<Bot>> Blueprints = [];

    public static Blueprint<Bot> For(BotKind kind)
    {
        lock (Blueprints)
        {
            if (!Blueprints.TryGetValue(kind, out var blueprint))
                Blueprints[kind] = blueprint = new Blueprint<Bot>(() => Build(kind));
            return blueprint;
        }
    }

    /// <summary>Puts a bot into a scene on the ground there, walking the given round, with loot stored under the id.</summary>
    public static Bot Place(Scene scene, BotKind kind, string id, Vector3 at, float yaw, PatrolPath? round = null)
    {
        var bot = For(kind).Build();
        bot.SceneObject.Name = $"{kind.Name} {id}";
        bot.Transform.SetPose(at, Quaternion.Euler(0, yaw, 0));
        bot.GetInChildren<ItemContainer>(includeInactive: true)!.ContainerID = id;
        bot.PathMovement!._patrolPath = round;
        scene.Add(bot.SceneObject);
        return bot;
    }

    private static Bot Build(BotKind kind)
    {
        var figure = BotFigure.Build(kind.Look);
        var bot = new Wiring(kind, figure);
        Body(bot);
        Senses(bot);
        Voice(bot);
        Movement(bot);
        Reactions(bot);
        Fight(bot);
        Guard(bot);
        return Finish(bot);
    }

    /// <summary>The health, the one hitbox for every shape, and a capsule that the body walks in.</summary>
    private static void Body(Wiring bot)
    {
        var root = bot.Root;
        bot.Health = root.Add(new Health { _maxHealth = bot.Kind.Health, _currentHealth = bot.Kind.Health });
        bot.Hitbox = root.Add(new Hitbox { _owner = root });
        root.Add(new HitboxToHealth { _hitbox = bot.Hitbox, _health = bot.Health });
        root.Add(new BotAnalyticsReporter { health = bot.Health, botEventName = bot.Kind.Name.ToLowerInvariant() });
        bot.Body = root.Add(new RigidBody { FreezeRotation = true, Mass = 75 });
        // At the feet, as the player's aim assist takes a target's transform for where its feet are.
        var capsule = root.AddChild("Capsule");
        capsule.Layer = Layers.Bots;
        bot.Capsule = capsule.Add(new CapsuleCollider { Center = Vector3.Up * Height / 2, Radius = Radius, Height = Height });

        // The shapes of the limbs follow the animation on bodies of their own, inside the capsule.
        foreach (var shape in bot.Figure.Ragdoll.Colliders)
            PhysicsWorld.IgnoreCollision(bot.Capsule, shape);
    }

    private static Bot Finish(Wiring bot)
    {
        var root = bot.Root;
        var loot = Loot(bot);
        var result = root.Add(new Bot
        {
            _hitbox = bot.Hitbox,
            _health = bot.Health,
            _teamId = Team,
            _humanoidBodyparts = bot.Figure.BodyParts,
            _deathAnimation = bot.Death,
            itemsContainer = loot,
            _targetsDetector = bot.Given,
            _targetSelector = bot.Selector,
            _behaviour = bot.GuardBehaviour,
            _pathMovement = bot.Patrol,
        });
        // On the root: a ray that hits the capsule reports the root's body.
        root.Add(new BotAutoFireAdapter { _bot = result });
        bot.Made(result);
        return result;
    }

    /// <summary>
    /// What the bot carries: a container under an inactive wrapper, shown a while after the death. The wrapper is not part
    /// of the figure, so nothing that moves the body moves it; the container's record sits on an object that stays active.
    /// </summary>
    private static SceneObject Loot(Wiring bot)
    {
        var wrapper = bot.Root.AddChild("Loot");
        wrapper.SetActive(false);
        var box = wrapper.AddChild("Belongings");
        box.Layer = Layers.Movable;
        box.Add(new RigidBody { IsKinematic = true });
        box.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 0.35f, 0), Size = new Vector3(1.6f, 0.7f, 1.6f) });
        var container = box.Add(new ItemContainer
        {
            Info = new InteractableInfoData("Belongings", LocalizationKey: bot.Kind.LootBox),
            BoxType = bot.Kind.LootBox,
        });
        bot.Root.AddChild("Loot record").Add(new ItemContainerSaveable { container = container });
        return wrapper;
    }
}
