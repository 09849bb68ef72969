using Talmora.Bots;
using Talmora.Content.Animations;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Navigation;
using Template.CharacterMovementImpl;

namespace Talmora.Content.Blueprints;

public static partial class BotBlueprint
{
    /// <summary>
    /// The agent only plans; the body walks the planned way and turns to face whatever the fight asks it to. The animator
    /// is told the body's velocity, speed and turning, and doors on the way are opened by hand.
    /// </summary>
    private static void Movement(Wiring bot)
    {
        var (root, animator) = (bot.Root, bot.Figure.Animator);
        // The agent eases the body to its stops no harder than the legs can brake, or they would run on past them.
        var agent = root.Add(new NavigationAgent { Radius = Radius, Speed = bot.Kind.RunSpeed, AngularSpeed = 540, Acceleration = 9 });
        bot.Agent = agent;
        bot.Legs = root.Add(new CharacterPropulsionRigidbody
        {
            _rigidbody = bot.Body,
            _maxSpeed = bot.Kind.RunSpeed,
            _acceleration = 10,
            _deceleration = 12,
            _turnSpeedDegPerSec = 400,
            _capsule = bot.Capsule,
            _stepHeight = StepHeight,
            _stepLayers = Layers.Obstacles,
        });
        bot.EventReceiver = root.Add(new CharacterAnimationEventReceiver { _animator = animator });
        var doors = root.Add(new OffMeshLinkDoorInteraction
        {
            _characterRoot = root.Transform,
            _moveSpeed = 1.6f,
            _animator = animator,
            _isMovingAnimatorParameter = BotParameters.IsMoving,
            _animationEventReceiver = bot.EventReceiver,
            _openDoorTriggerRightHand = BotTriggers.OpenDoorRight,
            _openDoorTriggerLeftHand = BotTriggers.OpenDoorLeft,
            _openFrontAnimationPositionOffset = new Vector3(0.45f, 0, 0.7f),
            _openBackAnimationPositionOffset = new Vector3(0.45f, 0, -0.7f),
        });
        bot.Movement = root.Add(new CharacterPropulsionNavMesh
        {
            _navMeshAgent = agent,
            _useCustomPropulsion = true,
            _customPropulsion = bot.Legs,
            _offMeshLinkMovement = doors,
            _defaultReachDistance = 0.5f,
            _maxSpeed = bot.Kind.RunSpeed,
            // Another bot may stand where this one is sent; the enemy it runs at is reached by the attack's own reach.
            DetectDestinationOccupied = true,
            ObstructionLayerMask = LayerMask.Of(Layers.Bots, Layers.Limbs),
            ObstructedDestinationTolerance = 1.5f,
        });
        doors._velocityAnimation = root.Add(new CharacterVelocityAnimation { _characterMovement = bot.Legs, _animator = animator });
        root.Add(new CharacterSpeedAnimation { _characterMovement = bot.Movement, _animator = animator });
        root.Add(new CharacterTurnAnimation { _characterMovementSceneObject = root, _animator = animator });
        bot.Face = root.Add(new CharacterFaceTarget { _movement = bot.Legs });
        Steps(bot);
    }

    /// <summary>Each foot that the walking clips put down sounds of the ground beneath.</summary>
    private static void Steps(Wiring bot)
    {
        var feet = bot.Root.AddChild("Feet").Add(new AudioSource { SpatialBlend = 1, Volume = 0.5f, MaxDistance = 25 });
        bot.Root.Add(new CharacterStepSound_Raycast
        {
            _audioSource = feet,
            _defaultClips = Footsteps.Grass,
            _surfacesAndClips = [.. Footsteps.BySurface.Select(surface => new CharacterStepSound_Raycast.SurfaceClips(surface.Key, surface.Value))],
            _raycastMaxDistance = 0.4f,
            _surfaceLayers = Layers.Obstacles,
        });
    }
}
