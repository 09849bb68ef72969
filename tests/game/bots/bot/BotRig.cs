using Talmora.Bots;
using Talmora.Engine.Animation;
using Template.Behaviours;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;
using Template.ObservableList;

namespace Talmora.Tests.Bots;

/// <summary>
/// A bot put together as a bot's blueprint does it: health, hitbox, body parts, detector and root behaviour first, the bot
/// last, with its loot container under an inactive wrapper beside the body.
/// </summary>
internal static class BotRig
{
    public static Bot Build(string name, int team = 2, Vector3 at = default, bool active = true)
    {
        var bot = Create(name, team);
        bot.Transform.Position = at;
        Scene.Active.Add(bot.SceneObject);
        bot.SceneObject.SetActive(active);
        return bot;
    }

    /// <summary>As a blueprint makes one: inactive, in no scene.</summary>
    public static Blueprint<Bot> Blueprint(string name) => new(() => Create(name, team: 2));

    private static Bot Create(string name, int team)
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        var body = root.AddChild("Body");
        var health = root.Add(new Health());
        var hitbox = body.Add(new Hitbox { _owner = root });
        Transform Part(string part) => body.AddChild(part).Transform;
        var parts = root.Add(new HumanoidBodyparts
        {
            Head = Part("Head"),
            LeftHand = Part("LeftHand"),
            RightHand = Part("RightHand"),
            UpperChest = Part("UpperChest"),
            LowerChest = Part("LowerChest"),
            LeftLeg = Part("LeftLeg"),
            RightLeg = Part("RightLeg"),
        });
        var animator = body.Add(new Animator());
        var death = root.Add(new CharacterDeathAnimation
        {
            _animator = animator,
            _anyDeathTriggers = ["Fall"],
            _deathAnimationTimeSec = 1,
            _disableSceneObjectAfterAnimation = true,
            _disableSceneObject = body,
        });
        var detector = root.Add(new FightTargetDetection_PreDefined());
        var behaviour = root.Add(new Stand());
        var loot = root.AddChild("Loot");
        loot.SetActive(false);
        loot.AddChild("Container");
        var bot = root.Add(new Bot
        {
            _hitbox = hitbox,
            _health = health,
            _teamId = team,
            _humanoidBodyparts = parts,
            _deathAnimation = death,
            itemsContainer = loot,
            _targetsDetector = detector,
            _behaviour = behaviour,
        });
        return bot;
    }

    public static Stand Behaviour(this Bot bot) => (Stand)bot._behaviour;

    /// <summary>Whom the bot's detector has been given, by name.</summary>
    public static string[] Targets(this Bot bot) => [.. bot._targetsDetector.DetectedTargets.Select(static target => target.ToString()!)];

    /// <summary>Joins the bot to a battle as the location run does.</summary>
    public static void Join(this Bot bot, ObservableList<IFightTargetWithHitbox> fighters)
    {
        fighters.Add(bot);
        ((Talmora.GameFlow.IBattleBot)bot).DeathEvent += Leave;
        bot.Run(default, new BotContext(fighters));

        void Leave(Talmora.GameFlow.IBattleBot dead, HealthChangeResult result)
        {
            fighters.Remove(dead);
            ((Talmora.GameFlow.IBattleBot)bot).DeathEvent -= Leave;
        }
    }

    /// <summary>A root behaviour that stands until told to stop, counting how often it was started.</summary>
    internal sealed class Stand : Behaviour
    {
        public int Runs { get; private set; }

        public bool IsRunning { get; private set; }

        public override IEnumerator Run(Func<bool>? stopCondition)
        {
            (Runs, IsRunning) = (Runs + 1, true);
            while (stopCondition?.Invoke() != true)
                yield return null;
            IsRunning = false;
        }
    }
}

/// <summary>The player as a bot sees it: a team, a place, a hitbox.</summary>
internal sealed class PlayerStandIn : Component, IFightTargetWithHitbox
{
    private Hitbox _hitbox = null!;

    /// <summary>The player never dies in these tests.</summary>
    public event Action<IFightTarget>? IsAliveChangedEvent
    {
        add { }
        remove { }
    }

    public int TeamId { get; init; } = 1;

    public bool IsAlive => true;

    public bool IsSceneObjectDestroyed => !SceneObject.Exists;

    public IHitbox Hitbox => _hitbox;

    public static PlayerStandIn Spawn(string name = "Player")
    {
        var root = SceneObject.Spawn(name);
        var fighter = root.Add(new PlayerStandIn());
        fighter._hitbox = root.Add(new Hitbox());
        return fighter;
    }

    public bool IsEnemy(IHaveTeam other) => other.TeamId != TeamId;

    public override string ToString() => Name;
}
