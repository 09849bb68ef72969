/*
 * Builds the player's movement and the chain of view transforms, then hangs the death, hurt and
 * camera parts on them. View makes the nodes first, packs those that other areas need into a
 * PlayerView, and passes that record to Death and Hurt. The death handler is stored on the record
 * only afterwards, because making it takes the record itself. The player builder later uses the
 * same record to attach the hands, the look rigs and the body parts.
 */
using Shooter;
using Talmora.Content.Sounds;
using Talmora.Engine.Animation;
using Talmora.Engine.Audio;
using Talmora.Engine.Cameras;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Tools.Audio;

namespace Talmora.Content.Blueprints;

// The body that walks and crouches, and the chain of transforms from the feet to the eye:
// root (yaw, which the movement steers by) > body > eyes (stance height) > stair lag > head (pitch, falls at death) > bob > camera target (tilt) > shake > lens.
public static partial class PlayerBlueprint
{
    /// <summary>Degrees; wide enough to see the hands and the room about them.</summary>
    private const float FieldOfView = 65;

    private static PlayerView View(Body body)
    {
        var root = body.Root;
        // The curve scales top speed by direction: 0.7 at -1, 0.9 at 0 and 1 at 1. Its pieces are
        // straight, so -0.5 gives 0.8.
        var movement = root.Add(new CharacterMovement
        {
            acceleration = 24,
            deceleration = 30,
            crouchSpeedMultiplier = 0.5f,
            maxSpeedRelativeToDirectionCurve = Curve.Straight((-1, 0.7f), (0, 0.9f), (1, 1)),
        });
        // Despite its name, this node is not what PlayerView.Body holds: that is the root, which
        // the look turns.
        var yaw = root.AddChild("Body").Transform;
        var eyes = yaw.SceneObject.AddChild("Eyes", Vector3.Up * EyeHeight);
        var lag = eyes.AddChild("Stair lag");
        lag.Add(new StairSmoothing { _movement = movement });
        // A sibling of the head, not its child: the head takes its position from this body through
        // a constraint, and a child would be moved by the very node it steers.
        var headBody = lag.AddChild("Falling head");
        var head = lag.AddChild("Head");
        var bob = head.AddChild("Bob");
        var target = bob.AddChild("Camera target");
        var shake = target.AddChild("Shake");
        // The gun in hand kicks the view through this pivot.
        var lens = shake.AddChild("Kick").AddChild("Lens");
        var camera = lens.Add(new VirtualCamera { FieldOfView = FieldOfView });
        // Branches off at the bob, so the hands bob with the head, while the camera motion, shake
        // and kick further down the chain move the lens and not the hands.
        var hands = bob.AddChild("Hands");

        // Moves the eyes node between its standing height of 1.62 and 0.95 crouched, and
        // everything below it in the chain goes along.
        var stance = root.Add(new CharacterStance
        {
            lookTransform = eyes.Transform,
            crouchHeight = CrouchHeight,
            crouchLookHeight = CrouchEyeHeight,
            standUpSpeed = 3,
            crouchSpeed = 3,
            obstaclekMask = Layers.Obstacles,
            crouchAudio = Sound(root, HandheldSounds.Holster),
            standUpAudio = Sound(root, HandheldSounds.Draw),
        });
        var view = new PlayerView(movement, stance, root.Transform, eyes.Transform, head.Transform, bob.Transform, hands.Transform, lens.Transform, camera)
        {
            Motion = target.Add(new CameraMotion { target = target.Transform, headBobAmplitude = 0.6f, breathingAmplitude = 0.4f }),
        };
        // Runs after the record is built, since Death reads the head and hands from it.
        view.Death = Death(body, view, headBody, shake.Add(new DeathCameraShake { cameraTransform = shake.Transform }));
        Hurt(body, view, lens.Add(new ImpulseSource { Duration = 0.25f }));
        Lens(root);
        return view;
    }

    private static CharacterDeathHandler Death(Body body, PlayerView view, SceneObject headBody, DeathCameraShake shake)
    {
        shake.defaultShakeData = new CameraShakeData(
            1.4f, Curve.EaseOut, Curve.EaseOut, Curve.EaseOut, new Vector3(20, -40, -25), new Vector3(45, 40, 25));
        // Ties the hands to the head's position. They are not its children directly but hang from
        // the bob, and the handler below receives this constraint to work with.
        var handsAnchor = view.Hands.SceneObject.Add(new PositionConstraint { Source = view.Head });
        // The fall passes along a chain: the loose body carries the mass and the collider, the
        // head takes its position from that body, and the hands take theirs from the head.
        // Breaking one link would leave the view or the hands behind.
        return body.Root.Add(new CharacterDeathHandler
        {
            force = 1.5f,
            torqueForce = 0.4f,
            headConstraint = view.Head.SceneObject.Add(new PositionConstraint { Source = headBody.Transform }),
            headRigidBody = headBody.Add(new RigidBody { Mass = 4 }),
            headCollider = headBody.Add(new SphereCollider { Radius = 0.15f }),
            handsConstraint = handsAnchor,
            maxHeadColliderAngle = new Vector3(30, 30, 60),
            minHeadColliderAngle = new Vector3(-30, -30, -60),
            deathCameraShake = shake,
        });
    }

    private static void Hurt(Body body, PlayerView view, ImpulseSource impulse)
    {
        var root = body.Root;
        // Hits reach the view through the impulse source on the lens, the last node of the chain,
        // so nothing else is displaced by it.
        root.Add(new HitboxCameraShake { _hitbox = body.Hitbox, impulseSource = impulse });
        var landing = new AudioData([BodySounds.Landing], volume: 0.8f);
        // The damage curve starts at 0.1 instead of 0, so the lower end of the height range still
        // counts for something; halfway along it gives 0.55.
        root.Add(new CharacterFallHandler
        {
            characterMovement = view.Movement,
            health = body.Health,
            hitbox = body.Hitbox,
            minHeight = 3,
            maxHeight = 12,
            damageCurve = Curve.Straight((0, 0.1f), (1, 1)),
            damageAudioHandler = Sound(root, BodySounds.LandingHurt),
            surfaceLayers = Layers.Obstacles,
            impactAudioSource = root.Add(new AudioSource()),
            fallImpactAudio = [new(0.6f, landing, [])],
        });
        root.Add(new CharacterDamageHandler { health = body.Health, earRinging = Sound(root, BodySounds.HurtBreath) });
    }

    /// <summary>The real camera, which shows whichever virtual one is live, and the ears.</summary>
    private static void Lens(SceneObject root)
    {
        // Sits straight under the root, outside the view chain, and so gets no bob or shake from
        // its parents. The listener is on the same object, so hearing goes where this camera goes.
        var camera = root.AddChild("Main camera");
        camera.Add(new Camera { FieldOfView = FieldOfView });
        camera.Add(new CameraRig());
        camera.Add(new AudioListener());
    }

    /// <summary>
    /// Each call adds a new audio source to the owner, so sounds made this way do not share one and
    /// need not cut each other off. The root gets four: crouching, standing up, a hard landing and
    /// hurt breath.
    /// </summary>
    private static AudioHandler Sound(SceneObject owner, AudioClip clip) =>
        owner.Add(new AudioHandler { audioSource = owner.Add(new AudioSource()), audioClips = [clip] });

    /// <summary>The look and camera parts that the other areas hang from.</summary>
    private sealed record PlayerView(
        CharacterMovement Movement,
        CharacterStance Stance,
        Transform Body,
        Transform Eyes,
        Transform Head,
        Transform Bob,
        Transform Hands,
        Transform Lens,
        VirtualCamera Camera)
    {
        /// <summary>
        /// Set in the initializer when View creates the record, so the null placeholder is not seen
        /// by later readers.
        /// </summary>
        public CameraMotion Motion { get; init; } = null!;
        /// <summary>
        /// Settable after construction because the handler is built from this record. It is null
        /// until View assigns it, so Death itself must not read it.
        /// </summary>
        public CharacterDeathHandler Death { get; set; } = null!;
    }
}
