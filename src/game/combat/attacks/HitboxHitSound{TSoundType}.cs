using Talmora.Engine.Audio;
using Template.Hitboxes;
using Template.Tools;

namespace Template.CharacterFight;

/// <summary>Sounds the hits on some hitboxes: one clip from each entry of the effect's sound type.</summary>
public class HitboxHitSound<TSoundType> : Component where TSoundType : struct, Enum
{
    [Authored] internal Hitbox[] _hitboxes = [];
    [Authored] internal AudioSource _audioSource = null!;

    /// <summary>A matching entry without clips silences those after it.</summary>
    [Authored] internal SoundTypeClips[] _soundClips = [];

    protected override void OnEnabled() => _hitboxes.Listen(OnHitboxHit);

    protected override void OnDisabled() => _hitboxes.StopListening(OnHitboxHit);

    private IHitHandleInfo? OnHitboxHit(IHitbox hitbox, IHitboxEffect effect)
    {
        if (effect is IHitboxEffect_WithSound<TSoundType> sounding)
            Play(sounding.SoundType);
        return null;
    }

    private void Play(TSoundType soundType)
    {
        foreach (var entry in _soundClips.Where(entry => entry.SoundType.Equals(soundType)).TakeWhile(entry => entry.Clips is [_, ..]))
            _audioSource.PlayOneShot(entry.Clips!.Random());
    }

    /// <summary>The clips of one sound type.</summary>
    public sealed class SoundTypeClips(TSoundType soundType, params AudioClip[]? clips)
    {
        [Authored] internal TSoundType _soundType = soundType;
        [Authored] internal AudioClip[]? _clips = clips;

        public TSoundType SoundType => _soundType;

        public AudioClip[]? Clips => _clips;
    }
}
