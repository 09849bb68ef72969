using Talmora.Bots;
using Talmora.Content.Animations;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;

namespace Talmora.Content.Blueprints;

public static partial class BotBlueprint
{
    /// <summary>
    /// What hits and alarm show: a jolt at every blow and a stagger at a heavy one, a scream, the weapon raised while alert,
    /// hands pulled to the aim, and the fall; a blast throws the body as a ragdoll whose shapes are the same that take hits.
    /// </summary>
    private static void Reactions(Wiring bot)
    {
        var (root, figure, animator) = (bot.Root, bot.Figure, bot.Figure.Animator);
        foreach (var shape in figure.Ragdoll.Colliders)
            shape.SceneObject.Tag = Surfaces.Flesh;

        var flinch = root.Add(new CharacterHitAnimation
        {
            _hitbox = bot.Hitbox,
            _animator = animator,
            _frontImpactTriggers = [BotTriggers.FlinchFront],
            _backImpactTriggers = [BotTriggers.FlinchBack],
        });
        var jolt = root.Add(new CharacterHitBlendTreeAnimation { _hitboxes = [bot.Hitbox], _animator = animator, _faceTransform = root.Transform });
        bot.Stun = root.Add(new MicroStunBehaviour
        {
            _health = bot.Health,
            DamageToActivate = bot.Kind.StunDamage,
            _fromForward = [Play(bot, BotTriggers.Stun)],
            _fromBack = [Play(bot, BotTriggers.Stun)],
        });
        var stunJolt = root.Add(new MicroStunDisableHitAnimation { _microStunBehaviour = bot.Stun, _animator = animator });
        bot.Alert = root.Add(new BotAlertVisuals { _animator = animator });
        root.Add(new CharacterHitScream
        {
            _speech = bot.Speech,
            _health = bot.Health,
            _damageClips = [Said(BotVoices.Grunts, figure.Look)],
            _deathClips = [Said(BotVoices.DeathCries, figure.Look)],
        });

        bot.AimIk = root.Add(figure.Aim.Pass(animator));
        Death(bot, [flinch, jolt, stunJolt]);
    }

    private static void Death(Wiring bot, Component[] reactions)
    {
        var (root, figure) = (bot.Root, bot.Figure);
        var ragdoll = root.Add(new CharacterRagdoll
        {
            _rigidbodies = [.. figure.Ragdoll.Bodies],
            _colliders = [.. figure.Ragdoll.Colliders],
            _animator = figure.Animator,
            _disableCollidersOnAwake = false,
            _freeLayer = Layers.Bots,
            _followingLeash = new Leash(bot.Capsule, LimbsReach),
        });
        bot.Death = root.Add(new CharacterDeathAnimation
        {
            _animator = figure.Animator,
            _isDeadAnimationParameter = BotParameters.IsDead,
            _frontDeathTriggers = [BotParameters.DeathFront],
            _backDeathTriggers = [BotParameters.DeathBack],
            _leftDeathTriggers = [BotParameters.DeathLeft],
            _rightDeathTriggers = [BotParameters.DeathRight],
            _ragdoll = ragdoll,
            _deathAnimationTimeSec = BotDeaths.Landed,
        });

        // Dying stops nothing by itself: the body stops walking, reacting and aiming here, and keeps its shapes to lie on.
        bot.Health._deathEvent.Bind(() =>
        {
            bot.Movement.IsSuspended = true;
            foreach (var part in (Component[])[bot.Movement, bot.Legs, bot.Agent, bot.Stun, bot.AimIk, bot.Face, .. reactions])
                part.Enabled = false;
            bot.Capsule.Enabled = false;
            bot.Body.Velocity = Vector3.Zero;
            bot.Body.IsKinematic = true;
            bot.AimIk.SetAiming(null);
            bot.AimIk.SetLookAt(null);
            figure.DropWeapon();
        });
    }

    /// <summary>The take of a call that is pitched for the look's own voice.</summary>
    private static AudioClip Said(IReadOnlyList<AudioClip> takes, BotLook look) =>
        takes[BotVoices.Pitches.Keys.ToList().IndexOf(look.Name) is var index and >= 0 ? index : 0];
}
