using Talmora.Engine.Audio;
using Template.HealthImpl;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>Cries out when hurt, now and then, and always when killed.</summary>
public sealed class CharacterHitScream : Component
{
    [Authored] internal CharacterSpeech _speech = null!;
    [Authored] internal Health _health = null!;
    [Authored] internal AudioClip[] _damageClips = [];
    [Authored] internal AudioClip[] _deathClips = [];
    /// <summary>Least seconds between two cries of pain; a death cry does not wait.</summary>
    [Authored] internal float _screamPeriodSec = 2;
    [Authored] internal float _volumeScale = 1;

    private Queue<AudioClip>? _clipsSequence;

    public void OnDamage(Health health, HealthChangeResult result)
    {
        var (clip, pause) = result.IsKill ? (_deathClips.Random(), (float?)null) : (GetNextHitClip(), _screamPeriodSec);
        if (clip is not null)
            _speech.TryPlayClip(clip, SpeechType.Hit, pause, volumeScale: _volumeScale);
    }

    /// <summary>Goes through the pain cries in a random order without repeats, then shuffles them again.</summary>
    public AudioClip? GetNextHitClip()
    {
        if (_clipsSequence is not { Count: > 0 })
            _clipsSequence = new Queue<AudioClip>(_damageClips.RandomShuffle());
        return _clipsSequence.TryDequeue(out var clip) ? clip : null;
    }

    protected override void OnEnabled() => _health.DamageEvent += OnDamage;

    protected override void OnDisabled() => _health.DamageEvent -= OnDamage;
}
