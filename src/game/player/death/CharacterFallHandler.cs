/*
 * Answers each landing that the movement component reports. Land skips a dead player, lets
 * PlayImpact choose a sound, then turns the height into a share of the greatest health and sends
 * it through the hitbox instead of changing the health itself. The sounds have their own heights,
 * so a landing too low to hurt can still be heard.
 */
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Template.CharacterFight;
using Template.HealthImpl;
using Template.Hitboxes;
using Template.Tools;
using Tools.Audio;

namespace Shooter;

/// <summary>Sounds every landing by its height and surface, and hurts the player for a deep one.</summary>
public sealed class CharacterFallHandler : Component
{
    [Authored] internal CharacterMovement characterMovement = null!;
    [Authored] internal Health health = null!;
    [Authored] internal Hitbox hitbox = null!;
    /// <summary>Sound only.</summary>
    [Authored] internal bool ignoreDamage;
    /// <summary>Metres: below the least no harm, from the greatest the whole of the curve.</summary>
    [Authored] internal float minHeight = 2.5f, maxHeight = 10;
    /// <summary>From the share of the way between the two heights to the share of the greatest health lost.</summary>
    [Authored] internal Curve damageCurve = Curve.Linear;
    [Authored] internal AudioHandler? damageAudioHandler;
    [Authored] internal float raycastDistance = 0.1f;
    [Authored] internal Vector3 raycastOffset = new(0, 0.05f, 0);
    [Authored] internal LayerMask surfaceLayers = LayerMask.All;
    [Authored] internal AudioSource? impactAudioSource;
    [Authored] internal List<FallDistanceAudioImpact> fallImpactAudio = [];

    private Character owner = null!;

    protected override void OnCreated()
    {
        owner = Require<Character>();
        characterMovement.OnLanded += Land;
    }

    protected override void OnDestroyed() => characterMovement.OnLanded -= Land;

    private void Land(float height)
    {
        if (health.IsDead)
            return;

        PlayImpact(height);
        if (ignoreDamage || height < minHeight)
            return;

        // With the default heights and curve, 6.25 m gives (6.25 - 2.5) / 7.5 = 0.5, so half of
        // the greatest health; 10 m or more gives all of it.
        var share = damageCurve.Evaluate(Maths.Clamp01((height - minHeight) / (maxHeight - minHeight)));
        hitbox.Hit(new HitboxEffect_Falling(share * health.MaxValue, owner, Vector3.Up));
        damageAudioHandler?.Play();
    }

    private void PlayImpact(float height)
    {
        // The highest entry that the fall reaches wins: of entries at 1, 3 and 6 m, a landing from
        // 4 m takes the one at 3. A fall below them all finds none and stays silent.
        var impact = fallImpactAudio.Where(entry => entry.height <= height).MaxBy(entry => entry.height);
        if (impact is null || impactAudioSource is null)
            return;

        var ray = new Ray(owner.Transform.Position + raycastOffset, Vector3.Down);
        var audio = impact.defaultAudioData;
        // By default the ray starts 0.05 above the owner's position and ends 0.05 below it. A miss
        // or an unlisted tag keeps the default sound. A tag may stand only once in an entry, since
        // SingleOrDefault throws on a second match.
        if (PhysicsWorld.Current.CastRay(ray, out var hit, raycastDistance, new QueryFilter(surfaceLayers, TriggerRule.Include)))
            audio = impact.surfaceAudio.SingleOrDefault(surface => surface.surfaceTag == hit.Collider.SceneObject.Tag)?.audioData ?? audio;

        impactAudioSource.Clip = audio.audioClips.Random();
        impactAudioSource.Volume = audio.volume;
        impactAudioSource.Pitch = GameRandom.Range(audio.minPitch, audio.maxPitch);
        impactAudioSource.Play();
    }
}
