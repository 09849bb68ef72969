/*
 * Carries the parts of a single bot between the build steps of its blueprint, so that a later step
 * can use what an earlier one made. The kind and figure are fixed at construction, while the
 * settable parts start out null and are filled in as the build goes on. The order of steps
 * therefore matters: a part must be set before anything reads it. Work that needs the finished bot
 * is queued on the event and run by the closing call.
 */
using Talmora.Bots;
using Talmora.Content.Models;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Template.Behaviours;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;
using Template.NoiseDetection.Simple;

namespace Talmora.Content.Blueprints;

/// <summary>The parts of one bot that the steps of its blueprint hand each other while they build it.</summary>
internal sealed class Wiring(BotKind kind, BotFigure figure)
{
    public BotKind Kind { get; } = kind;
    public BotFigure Figure { get; } = figure;
    public SceneObject Root => Figure.Root;

    /// <summary>
    /// The null! here and below only quiets the compiler: a part read before its step has run is
    /// null, with no warning at build time.
    /// </summary>
    public Health Health { get; set; } = null!;
    public Hitbox Hitbox { get; set; } = null!;
    public RigidBody Body { get; set; } = null!;
    public CapsuleCollider Capsule { get; set; } = null!;

    public Transform Eyes { get; set; } = null!;
    public FightTargetDetection_PreDefined Given { get; set; } = null!;
    public FightTargetDetector Detector { get; set; } = null!;
    public DistanceFeature Distance { get; set; } = null!;
    public GuardAreaFeature AreaFeature { get; set; } = null!;
    public BotTeamEnemyFeature TeamMemory { get; set; } = null!;
    public ProximityFeature Proximity { get; set; } = null!;
    public FightTargetSelector Selector { get; set; } = null!;
    public NoiseListener Hearing { get; set; } = null!;
    public CharacterSpeech Speech { get; set; } = null!;
    public NoiseSource Call { get; set; } = null!;

    public NavigationAgent Agent { get; set; } = null!;
    public CharacterPropulsionRigidbody Legs { get; set; } = null!;
    public CharacterPropulsionNavMesh Movement { get; set; } = null!;
    public CharacterAnimationEventReceiver EventReceiver { get; set; } = null!;
    public CharacterFaceTarget Face { get; set; } = null!;

    public MicroStunBehaviour Stun { get; set; } = null!;
    public BotAlertVisuals Alert { get; set; } = null!;
    public CharacterAimIKAnimation AimIk { get; set; } = null!;
    public CharacterDeathAnimation Death { get; set; } = null!;

    public FightBehaviour Fight { get; set; } = null!;
    public GuardBehaviour_PathMovement Patrol { get; set; } = null!;
    public GuardBehaviour GuardBehaviour { get; set; } = null!;

    /// <summary>Whatever needs the finished bot itself.</summary>
    public event Action<Bot>? WhenMade;

    /// <summary>
    /// Runs the handlers at once, in the order they subscribed, and does nothing if there are none.
    /// One added after this call misses the bot, and a second call would run them all again.
    /// </summary>
    public void Made(Bot bot) => WhenMade?.Invoke(bot);
}
