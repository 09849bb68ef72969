/*
 * Gives a bot its way of fighting by adding components to its root and tying them together through
 * the shared Wiring object. Fight is the entry: it makes the attack, wraps it in a behaviour that
 * reaches the target, puts the fight behaviour round that, and then adds cover and sounds. The
 * movement, face, aim, alert, speech and selector parts are read from the Wiring as Fight runs, so
 * they must be set before it. The animation event BotEvents.Hit links the parts: the attack
 * behaviours wait for it, and a shot's bang and flash start on it.
 */
using Talmora.Bots;
using Talmora.Content.Animations;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Rendering;
using Talmora.Items;
using Template.AnimatorTools;
using Template.Behaviours;
using Template.Items;
using Template.Projectiles;
using Template.ProjectilesAndHitboxes;

namespace Talmora.Content.Blueprints;

public static partial class BotBlueprint
{
    /// <summary>Seconds that a clip's event is waited for before the wait gives up.</summary>
    private const float EventPatience = 5;

    /// <summary>
    /// The attack (a blow, shots, or a thrown grenade) played by the grip's attack animations, the step that brings the bot
    /// into reach, and the fight round it: circling and taunts for those that do, cover for those that use it.
    /// </summary>
    private static void Fight(Wiring bot)
    {
        var (root, kind, figure) = (bot.Root, bot.Kind, bot.Figure);
        // One attack component serves both the open fight and the fight from cover, so damage,
        // range and miss chance are the same in either.
        var attack = Attack(bot);
        // One animation for each attack trigger of the grip, each with Hit as its halfway event.
        // Play lets that event take EventPatience / 2, 2.5 seconds, and the closing event the full
        // 5.
        var attacks = BotGraph.Attacks(figure.Grip).Select(trigger => Play(bot, trigger, BotEvents.Hit)).ToArray();
        // A melee bot gets no aim IK, while shooters and throwers do. A bot that holds its post
        // does not chase its target into reach.
        var reach = root.Add(new ReachAndAttackBehaviour
        {
            _pathfindingMovement = bot.Movement,
            _rotateTowardsTargetRoot = root.Transform,
            _attackImpl = attack,
            _attacks = attacks,
            _hitEventKey = BotEvents.Hit,
            _faceTarget = bot.Face,
            _aimIk = kind.Attack == BotAttackKind.Melee ? null : bot.AimIk,
            _reachDistance = kind.Reach,
            _chasesIntoReach = !kind.HoldsPost,
            _burst = kind.Burst,
            _cooldownSec = kind.Cooldown,
        });
        // Stored in the Wiring because Cover sets further fields on it, so this assignment must
        // come before the call to Cover.
        bot.Fight = root.Add(new FightBehaviour
        {
            _movement = bot.Movement,
            _fightTargetSelector = bot.Selector,
            _alertVisuals = bot.Alert,
            _faceTarget = bot.Face,
            _reachAndAttackBehaviour = reach,
            _speechSource = bot.Speech,
            _attackClips = [Said(BotVoices.Alerts, figure.Look)],
            _winClips = [Said(BotVoices.Taunts, figure.Look)],
            _useRandomCircling = kind.Circles,
            _randomCirclePathfinding = kind.Circles ? bot.Movement : null,
            _randomCircleRadiusMin = 2.5f,
            _randomCircleRadiusMax = 4,
            _useRandomTaunt = kind.Taunts,
            _minRandomTauntPeriodSec = 3,
            _maxRandomTauntPeriodSec = 6,
            _threatAnimations = kind.Taunts ? [Play(bot, BotTriggers.Taunt), Play(bot, BotTriggers.Beckon)] : [],
        });
        if (kind.UsesCover)
            Cover(bot, attack);
        AttackSounds(bot);
    }

    /// <summary>A blow or a throw cuts the air; a shot bangs and flashes at the muzzle as it leaves.</summary>
    private static void AttackSounds(Wiring bot)
    {
        var (root, kind, figure) = (bot.Root, bot.Kind, bot.Figure);
        var hands = root.AddChild("Hands sound", Vector3.Up * 1.2f).Add(new AudioSource { SpatialBlend = 1, Volume = 0.7f, MaxDistance = 20 });
        root.Add(new AnimationEventToSound
        {
            _settings = [new AnimationEventToSound.AnimationSoundSettings { _soundKey = BotEvents.Whoosh, _audioSource = hands, _clip = HandheldSounds.Swing }],
        });
        // Blows and throws end here with the whoosh alone; what follows needs a gun's muzzle.
        if (kind.Attack != BotAttackKind.Ranged)
            return;

        var muzzle = figure.Muzzle.SceneObject;
        var bang = muzzle.Add(new AudioSource { SpatialBlend = 1, MinDistance = 3, MaxDistance = 80 });
        // Every weapon other than the rifle gets the pistol's bang.
        var shot = figure.Look.Weapon == BotWeapon.Rifle ? LongGunSounds.RifleShot : GunSounds.PistolShot;
        // The effects are made once with the bot and played again at each shot.
        var flashes = MuzzleEffects.Flash(muzzle, size: 0.22f, sparks: 4).ToList();
        // The figure reports other events through the same handler, such as the end of an
        // animation, so all but Hit are let pass. The peek from cover also raises Hit, so shots
        // from there bang and flash too.
        figure.Events.AnimationEventReached += id =>
        {
            if (id != BotEvents.Hit)
                return;
            bang.PlayOneShot(shot);
            foreach (var flash in flashes)
                flash.Play();
        };
    }

    /// <summary>
    /// Chooses the component by attack kind: a throw launches a projectile, while melee and ranged
    /// share BotAttack and differ in its settings.
    /// </summary>
    private static BotAttackBase Attack(Wiring bot)
    {
        var (root, kind, muzzle) = (bot.Root, bot.Kind, bot.Figure.Muzzle);
        if (kind.Attack == BotAttackKind.Throw)
        {
            // The arc grows with distance, from 0.6 at 2 metres to 3.5 at 14; halfway, at 8
            // metres, it is 2.05. At a horizontal speed of 7 the longest of these throws is 2
            // seconds in the air, which is the time a target has to move.
            return root.Add(new BotThrow
            {
                _attackerFightTarget = root,
                _projectileSpawnPosition = muzzle,
                _projectileBlueprint = ThrownGrenade,
                _trajectoryHeightByDistance = Curve.Straight((2, 0.6f), (14, 3.5f)),
                _projectileHorizontalSpeed = 7,
                _damage = kind.ThrowDamage,
            });
        }

        var items = ItemDatabase.Instance;
        var isMelee = kind.Attack == BotAttackKind.Melee;
        // Just one of the two weapon fields is set, by kind. Melee gets the wider angle of 60
        // degrees and no raycast; a ranged attack must be within 30 degrees and is checked for
        // obstacles from the muzzle.
        return root.Add(new BotAttack
        {
            _attackerFightTarget = root,
            _meleeWeapon = isMelee ? items.GetItemDescriptor<MeleeWeaponItemDescriptor>(kind.WeaponItem) : null,
            _rangedWeapon = isMelee ? null : items.GetItemDescriptor<RangedWeaponItemDescriptor>(kind.WeaponItem),
            _maxDistance = kind.AttackRange,
            missDistance = kind.AttackRange,
            missChanceCurve = kind.MissChance,
            missChanceCurveMax = kind.MissChanceFloor,
            missChanceCurveDelta = Curve.Constant(kind.MissChanceDrop),
            _useAngleCheck = true,
            _maxAngleDeg = isMelee ? 60 : 30,
            _useRaycastCheck = !isMelee,
            _raycastOrigin = muzzle,
            _obstaclesLayerMask = Layers.Obstacles,
        });
    }

    /// <summary>From a cover position the bot crouches, rises to shoot once and ducks again.</summary>
    private static void Cover(Wiring bot, BotAttackBase attack)
    {
        var root = bot.Root;
        var detector = root.Add(new BotCoverDetector { _botCoverAreaLayerMask = LayerMask.Of(Layers.Zones) });
        // Has an attack behaviour of its own beside the one in Fight, since here the single shot
        // is played by the peek animation. A bot that holds its post waits in cover for its
        // target.
        var fromCover = root.Add(new FightFromCoverBehaviour
        {
            _pathfinding = bot.Movement,
            _faceTarget = bot.Face,
            _enterCover = Play(bot, BotTriggers.EnterCover),
            _leaveCover = Play(bot, BotTriggers.LeaveCover),
            _interruptCrouchAnimatorTrigger = BotTriggers.InterruptCrouch,
            HideBetweenAttacks = true,
            AttackDistance = bot.Kind.AttackRange,
            WaitForTarget = bot.Kind.HoldsPost,
            _attackBehaviour = root.Add(new AttackBehaviour
            {
                _rotateTowardsTargetRoot = root.Transform,
                _attackImpl = attack,
                _burst = 1,
                _cooldownSec = bot.Kind.Cooldown,
                _attacks = [Play(bot, BotTriggers.Peek, BotEvents.Hit)],
                _hitEventKey = BotEvents.Hit,
                _faceTarget = bot.Face,
                _aimIk = bot.AimIk,
            }),
        });
        (bot.Fight._useCover, bot.Fight._fightFromCover) = (true, fromCover);
        // The fight behaviour and this method share the selector, whose owner is still to be
        // filled in below.
        var selector = bot.Fight._coverSelector = root.Add(new BotCoverSelector { _coverDetector = detector });
        // The bot itself does not exist yet while its parts are wired, so both owners are set by
        // this callback once it is made.
        bot.WhenMade += made => (selector._owner, fromCover._owner) = (made, made);
    }

    /// <summary>A one-off animation of the figure: its trigger, the events awaited on the way, and its end.</summary>
    private static AnimatorAnimation Play(Wiring bot, string trigger, params string[] halfway) => bot.Root.Add(new AnimatorAnimation
    {
        _animatorTriggerAndReceiveEvent = bot.Figure.Events,
        _triggerEventParameter = trigger,
        _cancellationTriggerParameter = new(BotTriggers.Cancel),
        _animationEvents = [.. halfway.Select(id => new AnimatorAnimation.AnimationEventSettings(id, EventPatience / 2))],
        _finishAnimationEvent = new(BotEvents.Finished, EventPatience),
    });

    /// <summary>A grenade on its arc that bursts where it meets its target.</summary>
    private static Blueprint<BotProjectile> ThrownGrenade { get; } = new(() =>
    {
        var root = new SceneObject("Thrown grenade") { Layer = Layers.Zones };
        // Model and burst are separate children, so that hiding the grenade on a hit leaves the
        // blast and its sound playing.
        var model = root.AddChild("Model");
        model.Add(new MeshRenderer { Mesh = Grenade.Model });
        var burst = root.AddChild("Burst");
        var blast = ExplosionEffects.Blast(burst);
        var boom = burst.Add(new AudioSource { SpatialBlend = 1, MinDistance = 4, MaxDistance = 90 });
        var hit = root.Add(new ProjectileHitboxHitOnProximity { ActivationDistance = 0.6f });
        // Bound for each grenade to its own model, blast and sound, as the blueprint's function
        // builds new ones on each run.
        hit.HitEvent.Bind(() =>
        {
            model.SetActive(false);
            blast.Play();
            boom.PlayOneShot(ExplosionSounds.Boom);
        });
        return root.Add(new BotProjectile
        {
            _ballisticMovement = root.Add(new ProjectileBallisticMovement { RotationType = ProjectileBallisticMovement.RotationMode.RandomSpeed }),
            _hitOnProximity = hit,
        });
    });
}
