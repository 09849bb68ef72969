/*
 * Wires the decision-making part of a bot onto its root object and runs as the last step before
 * Finish. Small behaviours for idling, walking a round, looking about, investigating, chasing and
 * warning are made first, because the guard behaviour at the end takes them as its parts. They
 * share the movement, speech, alert visuals and noise source that earlier build steps left in the
 * Wiring. The patrol and the guard behaviour are stored back there, and Finish hands both to the
 * Bot.
 */
using Talmora.Bots;
using Talmora.Content.Animations;
using Talmora.Content.Sounds;
using Template.Behaviours;

namespace Talmora.Content.Blueprints;

public static partial class BotBlueprint
{
    /// <summary>
    /// The root behaviour: walk the round and idle at its points, look into noises and unseen attackers, chase, warn those
    /// who come too near if the kind warns first, and fight whoever the selector chooses.
    /// </summary>
    /// <summary>Metres about its post within which a bot that holds it looks round after a noise.</summary>
    private const float PostSearchRadius = 2;

    /// <summary>
    /// Must come after Senses, Voice, Movement, Reactions and Fight in Build: the initializers copy
    /// the Wiring's references as they stand, so a part made later would be passed on as unset.
    /// </summary>
    private static void Guard(Wiring bot)
    {
        var (root, kind, look) = (bot.Root, bot.Kind, bot.Figure.Look);
        var idle = root.Add(new IdleBehaviour
        {
            _animations = [.. BotGraph.Idles.Select(trigger => Play(bot, trigger))],
            _animator = bot.Figure.Animator,
            _interruptIdleTrigger = BotTriggers.InterruptIdle,
        });
        // The pace is a share of the run speed: 0.36 of 3.4 gives about 1.2 metres a second. No
        // path is set here; Place assigns the round once the bot is built.
        bot.Patrol = root.Add(new GuardBehaviour_PathMovement
        {
            _movement = bot.Movement,
            _useCustomSpeed = true,
            _maxSpeedMultiplier = kind.PatrolPace,
            Circle = true,
            _useCustomAnimation = true,
            _animator = bot.Figure.Animator,
            _patrolAnimatorLayerName = BotLayers.Patrol,
            _idleBehaviour = idle,
            _speech = bot.Speech,
            _idleClips = [Said(BotVoices.Taunts, look)],
            _speechChance = 0.15f,
        });
        var lookAround = root.Add(new LookAroundBehaviour
        {
            _lookAroundSlow = Play(bot, BotTriggers.LookAroundSlow),
            _lookAroundFast = Play(bot, BotTriggers.LookAroundFast),
        });
        // A bot that holds its post stays in place and uses a radius of 2 instead of 5.
        var investigate = root.Add(new InvestigateAlertBehaviour
        {
            _movement = bot.Movement,
            _stayInPlace = kind.HoldsPost,
            _patrolRadius = kind.HoldsPost ? PostSearchRadius : 5,
            _alertTimeSec = 15,
            _alertVisuals = bot.Alert,
            _speech = bot.Speech,
            _chasingClips = [Said(BotVoices.Alerts, look)],
            _giveUpClips = [Said(BotVoices.GiveUps, look)],
            _lookAroundBehaviour = lookAround,
        });
        // Stays null for kinds that hold their post, such as Gunman and Grenadier, so the guard
        // behaviour gets no chase for them.
        var chase = kind.HoldsPost ? null : root.Add(new ChaseBehaviour
        {
            _movement = bot.Movement,
            _chaseTimeSec = 10,
            _speech = bot.Speech,
            _chasingClips = [Said(BotVoices.Alerts, look)],
            _giveUpClips = [Said(BotVoices.GiveUps, look)],
        });
        var warning = root.Add(new WarningBehaviour
        {
            _movement = bot.Movement,
            _faceTarget = bot.Face,
            _alertVisuals = bot.Alert,
            _aimIkAnimation = bot.AimIk,
            _speechSource = bot.Speech,
            _warningClips = [Said(BotVoices.Warnings, look)],
            _noiseSource = bot.Call,
        });
        // The distance, area, team memory and proximity features are the same instances the
        // selector holds, so both work from one state; separate copies would drift apart.
        bot.GuardBehaviour = root.Add(new GuardBehaviour
        {
            _ownerFightTarget = root,
            _movement = bot.Movement,
            _hitDetection = root.Add(new HitDetection { _hitboxes = [bot.Hitbox] }),
            _fightTargetDetector = bot.Detector,
            _fightTargetSelector = bot.Selector,
            _fightBehaviour = bot.Fight,
            _chaseBehaviour = chase,
            _investigateAlertBehaviour = investigate,
            _warningBehaviour = warning,
            _guardMovement = bot.Patrol,
            _microStunBehaviour = bot.Stun,
            _alertVisuals = bot.Alert,
            _hearing = bot.Hearing,
            _distanceTargetSelector = bot.Distance,
            _aggressionMode = kind.Aggression,
            _proximityWarningDistance = 6,
            _proximityAttackDistance = 3,
            _proximityTimeTracking = bot.Proximity,
            _proximityAttackAfterTimeSec = 5,
            _guardAreaFeature = bot.AreaFeature,
            _botTeamMemory = bot.TeamMemory,
            _reportEnemyNoiseSource = bot.Call,
        });
    }
}
