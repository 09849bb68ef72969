using Talmora.Bots;
using Talmora.Engine.Physics;
using Template.Behaviours;
using Template.FightTargets;
using Template.NoiseDetection.Simple;

namespace Talmora.Content.Blueprints;

public static partial class BotBlueprint
{
    /// <summary>Metres within which a bot sees all round but for its back.</summary>
    private const float NearSight = 3;

    /// <summary>
    /// Sight over the battle's fighters (enemies only, within range and the view cone, with lines of sight to enough of
    /// the body), the choice of whom to fight, and ears on a layer of their own.
    /// </summary>
    private static void Senses(Wiring bot)
    {
        var (root, kind) = (bot.Root, bot.Kind);
        var senses = root.AddChild("Senses");
        bot.Eyes = senses.AddChild("Eyes", new Vector3(0, EyeHeight, 0.1f)).Transform;
        bot.Given = root.Add(new FightTargetDetection_PreDefined());
        bot.Detector = root.Add(new FightTargetDetector
        {
            _detectionFeaturesInitial = [bot.Given],
            _visibilityFeaturesInitial =
            [
                root.Add(new FightTargetVisibility_IsEnemy { _owner = root }),
                root.Add(new FightTargetVisibility_Distance { _range = kind.ViewRange }),
                // The cone is aimed at a target's feet, which drop out of it below the eyes of a bot that stands close.
                root.Add(new FightTargetVisibility_FOV
                {
                    _fovConeSource = bot.Eyes,
                    _fovConeAngle = kind.ViewAngle,
                    UseCustomFovByDistance = true,
                    _fovByDistance = [new() { MaxDistance = NearSight, Fov = 200 }, new() { MaxDistance = kind.ViewRange, Fov = kind.ViewAngle }],
                }),
                root.Add(new FightTargetVisibility_Humanoid
                {
                    _raycastFrom = bot.Eyes,
                    _obstaclesLayerMask = Layers.Obstacles,
                    _distanceAndHits =
                    [
                        new FightTargetVisibility_Humanoid.DistanceAndHits(kind.ViewRange * 0.55f, 2),
                        new FightTargetVisibility_Humanoid.DistanceAndHits(kind.ViewRange, 3),
                    ],
                }),
            ],
        });

        bot.Distance = root.Add(new DistanceFeature
        {
            _ownerTransform = root.Transform,
            _calculateThreat = true,
            _minAttackDistance = kind.AttackOnSightRange,
            _maxAttackDistance = kind.PursuitRange,
            _forbidAttackIfTooFar = true,
        });
        bot.AreaFeature = root.Add(new GuardAreaFeature());
        bot.TeamMemory = root.Add(new BotTeamEnemyFeature());
        bot.Proximity = root.Add(new ProximityFeature { _ownerTransform = root.Transform });
        var grudge = root.Add(new VindictivenessFeature { _hitboxes = [bot.Hitbox], _forgetEnemyOnHisDeath = true });
        bot.Selector = root.Add(new FightTargetSelector
        {
            Detector = bot.Detector,
            _features = [bot.Distance, bot.AreaFeature, bot.TeamMemory, bot.Proximity, grudge],
        });

        var ears = senses.AddChild("Ears", Vector3.Up * EyeHeight);
        ears.Layer = Layers.Hearing;
        ears.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        bot.Hearing = ears.Add(new NoiseListener());
    }

    /// <summary>
    /// Metres within which a bot's shout is heard at its full loudness, and beyond which it is not heard: a warning is
    /// given across a road and a call goes to the whole team, so the voice carries over the place's own sounds there.
    /// </summary>
    private const float ShoutFullWithin = 8, ShoutReach = 60;

    /// <summary>What the bot says and what it calls to its team. The call's reach is a trigger that nothing else looks for.</summary>
    private static void Voice(Wiring bot)
    {
        var voice = bot.Root.AddChild("Voice", Vector3.Up * EyeHeight);
        bot.Speech = bot.Root.Add(new CharacterSpeech
        {
            _speechSource = voice.Add(new Talmora.Engine.Audio.AudioSource { SpatialBlend = 1, MinDistance = ShoutFullWithin, MaxDistance = ShoutReach }),
        });
        var call = voice.AddChild("Call");
        call.Layer = Layers.Calls;
        bot.Call = call.Add(new NoiseSource
        {
            _noiseAreaCollider = [call.Add(new SphereCollider { Radius = bot.Kind.CallRange, IsTrigger = true })],
            _whiteList = LayerMask.Of(Layers.Hearing),
        });
        bot.Hearing._ignoreNoiseSources = [bot.Call];
    }
}
