/*
 * Assembles a complete guarding bot for tests and gives them handles to its parts. The constructor
 * builds sight, hearing, target choice, fighting, searching, chasing and patrol on one object,
 * links them through the guard behaviour, and puts the object into the scene last. Tests then
 * drive it from outside: they show it a fighter, hit it or make a noise, and read its threat
 * status, blows or patrol rounds. The small types at the end replace the patrol, the root
 * behaviour and a source of noise with versions that do as little as possible.
 */
using Talmora.Bots;
using Talmora.Engine.Physics;
using Talmora.Tests.HazardRules;
using Template.Behaviours;
using Template.CharacterFight;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;
using Template.NoiseDetection;
using Template.NoiseDetection.Simple;

namespace Talmora.Tests.Bots;

/// <summary>
/// A guarding bot of team 2, whole: it sees every fighter it is given, chooses only whom its judge or its features
/// recommend, walks straight, hears every noise within 30 m, and its blows hurt. Its patrol notes each round.
/// </summary>
internal sealed class GuardRig
{
    public const int Team = 2;
    /// <summary>
    /// Ties the guard's voice to its ears: the voice lets through only this layer, and the ears'
    /// object lies on it.
    /// </summary>
    private const int EarsLayer = 9;

    /// <summary>
    /// With running set to false the guard behaviour is still built and linked, but the bot runs an
    /// idle one instead, so a test can question the guard without it acting on its own.
    /// </summary>
    public GuardRig(
        TestHost test, GuardBehaviour.AggressionMode mode = GuardBehaviour.AggressionMode.AttackOnSight, bool running = true,
        GuardArea? area = null)
    {
        Test = test;
        var root = new SceneObject("Guard");
        Health = root.Add(new Health());
        Hitbox = root.Add(new Hitbox());
        var parts = root.Add(new HumanoidBodyparts());
        // All body parts share the root's transform, so whichever part is aimed at, the point is
        // the same.
        parts.Head = parts.LeftHand = parts.RightHand = parts.UpperChest = parts.LowerChest = parts.LeftLeg = parts.RightLeg = root.Transform;
        Strider = root.Add(new Strider());
        // Sees nothing by itself; it knows the fighters that are registered with it.
        Given = root.Add(new FightTargetDetection_PreDefined());
        Detector = root.Add(new FightTargetDetector { _detectionFeaturesInitial = [Given] });
        Distance = root.Add(new DistanceFeature { _ownerTransform = root.Transform, _minAttackDistance = 5 });
        AreaFeature = root.Add(new GuardAreaFeature());
        TeamMemory = root.Add(new BotTeamEnemyFeature());
        // Recommends nobody at first, so a fighter who is merely seen is not chosen on the judge's
        // word until a test changes this.
        Judge = root.Add(new Judge { RecommendsAnyone = false });
        Selector = root.Add(new FightTargetSelector { Detector = Detector, _features = [Distance, AreaFeature, TeamMemory, Judge] });
        Stage = new Stage(root);
        Stun = root.Add(new MicroStunBehaviour { _health = Health, _fromForward = [Stage.Animation("Stun")], _fromBack = [Stage.Animation("Stun")] });
        // The ears are a child object, because they need a layer and a trigger volume of their
        // own.
        var ears = root.AddChild("Ears");
        ears.Layer = EarsLayer;
        ears.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        Hearing = ears.Add(new NoiseListener());
        // The 30 m sphere is how far the guard's reports about enemies carry, and the layer filter
        // limits them to ears.
        Voice = root.Add(new NoiseSource
        {
            _noiseAreaCollider = [root.AddChild("Voice").Add(new SphereCollider { Radius = 30, IsTrigger = true })],
            _whiteList = LayerMask.Of(EarsLayer),
        });
        Hits = root.Add(new HitDetection { _hitboxes = [Hitbox] });
        Face = root.Add(new CharacterFaceTarget { _movement = Strider });
        Blows = root.Add(new Blows());
        var reach = root.Add(new ReachAndAttackBehaviour
        {
            _pathfindingMovement = Strider,
            _rotateTowardsTargetRoot = root.Transform,
            _attackImpl = Blows,
            _attacks = [Stage.Animation("Attack")],
            _faceTarget = Face,
        });
        Fight = root.Add(new FightBehaviour { _movement = Strider, _fightTargetSelector = Selector, _faceTarget = Face, _reachAndAttackBehaviour = reach });
        var look = root.Add(new LookAroundBehaviour { _lookAroundSlow = Stage.Animation("LookSlow"), _lookAroundFast = Stage.Animation("LookFast") });
        Investigate = root.Add(new InvestigateAlertBehaviour { _movement = Strider, _lookAroundBehaviour = look, _alertTimeSec = 4 });
        var warning = root.Add(new WarningBehaviour { _movement = Strider, _faceTarget = Face });
        Chase = root.Add(new ChaseBehaviour { _movement = Strider, _chaseTimeSec = 3 });
        Patrol = root.Add(new Pacer());
        // Attacking someone who comes too close or stays too long is switched off, so neither rule
        // can start a fight behind a test's back. The aggression mode and the guarded area come
        // from the caller, and without an area the guard has none.
        Guard = root.Add(new GuardBehaviour
        {
            _ownerFightTarget = root,
            _movement = Strider,
            _hitDetection = Hits,
            _fightTargetDetector = Detector,
            _fightTargetSelector = Selector,
            _fightBehaviour = Fight,
            _chaseBehaviour = Chase,
            _investigateAlertBehaviour = Investigate,
            _warningBehaviour = warning,
            _guardMovement = Patrol,
            _microStunBehaviour = Stun,
            _hearing = Hearing,
            _distanceTargetSelector = Distance,
            _aggressionMode = mode,
            _attackWhenTooClose = false,
            _attackWhenStaysTooLong = false,
            _guardArea = area,
            _guardAreaFeature = AreaFeature,
            _botTeamMemory = TeamMemory,
            _reportEnemyNoiseSource = Voice,
        });
        // The bot gets the same list of given targets and the same selector as the guard
        // behaviour, so both work from one view of the enemies.
        Bot = root.Add(new Bot
        {
            _hitbox = Hitbox,
            _health = Health,
            _teamId = Team,
            _humanoidBodyparts = parts,
            _targetsDetector = Given,
            _targetSelector = Selector,
            _behaviour = running ? Guard : root.Add(new Idle()),
        });
        // Comes last, so the object enters the scene with its parts already linked.
        Scene.Active.Add(root);
    }

    public TestHost Test { get; }
    public Bot Bot { get; }
    public GuardBehaviour Guard { get; }
    public Health Health { get; }
    public Hitbox Hitbox { get; }
    public Strider Strider { get; }
    public FightTargetDetection_PreDefined Given { get; }
    public FightTargetDetector Detector { get; }
    public DistanceFeature Distance { get; }
    public GuardAreaFeature AreaFeature { get; }
    public BotTeamEnemyFeature TeamMemory { get; }
    public Judge Judge { get; }
    public FightTargetSelector Selector { get; }
    public Stage Stage { get; }
    public MicroStunBehaviour Stun { get; }
    public NoiseListener Hearing { get; }
    public NoiseSource Voice { get; }
    public HitDetection Hits { get; }
    public CharacterFaceTarget Face { get; }
    public Blows Blows { get; }
    public FightBehaviour Fight { get; }
    public InvestigateAlertBehaviour Investigate { get; }
    public ChaseBehaviour Chase { get; }
    public Pacer Patrol { get; }

    /// <summary>
    /// Read afresh from the guard on each call, so it follows changes between steps.
    /// </summary>
    public GuardBehaviour.ThreatDetectionStatus Status => Guard.ThreatStatus;

    /// <summary>A fighter of another team, standing there, whom the guard sees.</summary>
    public Fighter Sees(Vector3 at, float health = 100)
    {
        // The fighter is put in place before being registered, so the guard first sees him where
        // the test wants him.
        var fighter = Fighter.Far(Test, health: health).WalkTo(Test, at);
        Given.RegisterPossibleTarget(fighter);
        // Time moves on by one step here, which a test that measures time must allow for.
        Test.Step();
        return fighter;
    }

    /// <summary>Hit from behind by someone who stands where the guard cannot see him.</summary>
    public void HitBy(IFightTarget attacker) =>
        Hitbox.Hit(new HitboxEffect_MeleeAttack(5, -Vector3.UnitZ, attacker));

    /// <summary>A noise from there, heard by the guard.</summary>
    public INoise Noise(Vector3 from)
    {
        var source = Test.Spawn(new Whistle(), from);
        var noise = new Whistle.Sound(source);
        // The noise goes straight to the listener without passing through any volume, so neither
        // distance nor range plays a part.
        Hearing.TryReceiveNoise(noise);
        return noise;
    }
}

/// <summary>A patrol that walks nowhere and counts its rounds.</summary>
internal sealed class Pacer : GuardBehaviourMovementBase
{
    public int Rounds { get; private set; }

    public bool IsPatrolling { get; private set; }

    /// <summary>
    /// The body runs only when the routine is first stepped, so a round is counted when the patrol
    /// really begins and not when Run is called.
    /// </summary>
    public override IEnumerator Run(Func<bool>? stopCondition)
    {
        Rounds++;
        IsPatrolling = true;
        // The condition is checked before the first wait, so a patrol that is already told to stop
        // counts as a round but takes no frame.
        while (!Template.Tools.Extensions.Happened(stopCondition))
            yield return null;
        // Reached only through the stop condition; a routine dropped from outside leaves the flag
        // set.
        IsPatrolling = false;
    }
}

/// <summary>A root behaviour that does nothing, for a guard whose threat check is asked by hand.</summary>
internal sealed class Idle : Template.Behaviours.Behaviour
{
    public override IEnumerator Run(Func<bool>? stopCondition)
    {
        // Ignores the stop condition and never ends, so whoever runs it has to drop the routine.
        while (true)
            yield return null;
    }
}

/// <summary>Something that makes a noise.</summary>
internal sealed class Whistle : NoiseSourceBase
{
    /// <summary>
    /// Subscribers are not kept, so listening to this source brings nothing; its noises are
    /// delivered by hand.
    /// </summary>
    public override event Action<INoiseSource, INoise>? ShortNoiseEvent
    {
        add { }
        remove { }
    }

    public sealed class Sound(Whistle whistle) : INoise
    {
        public INoiseSource NoiseSource => whistle;

        public float Range => 0;
    }
}
