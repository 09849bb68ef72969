using Talmora.Bots;
using Talmora.Engine.Audio;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.NoiseDetection.Simple;
using Template.Tools;

namespace Template.Behaviours;

/// <summary>Faces an intruder, aims at it and shouts warnings until told to stop.</summary>
public sealed class WarningBehaviour : Component
{
    private const float TurnSpeedDegrees = 90, TurnToleranceDegrees = 30, WarningPauseSec = 2;

    [Authored] internal CharacterPathfindingBase _movement = null!;
    [Authored] internal CharacterFaceTarget? _faceTarget;
    [Authored] internal BotAlertVisuals? _alertVisuals;
    [Authored] internal CharacterAimIKAnimation? _aimIkAnimation;
    [Authored] internal bool _useHandAiming = true;
    [Authored] internal CharacterSpeech? _speechSource;
    /// <summary>Said in turn; at least one when there is a speech source.</summary>
    [Authored] internal AudioClip[] _warningClips = [];
    /// <summary>Between two warnings, in seconds of game time.</summary>
    [Authored] internal float _speechPeriodSec = 5;
    [Authored] internal NoiseSource? _noiseSource;

    private readonly Queue<AudioClip> _clipsToSay = [];

    public IEnumerator Run(IFightTarget target, Func<bool>? stopCondition)
    {
        var aimPoint = target.AimPoint();
        _alertVisuals?.SetAlert(true);
        _aimIkAnimation?.SetLookAt(aimPoint);
        if (_useHandAiming)
            _aimIkAnimation?.SetAiming(aimPoint);
        _faceTarget?.StartFacingTarget(target.Transform, _useHandAiming);
        var lastSpeechTime = 0f;

        while (!stopCondition.Happened())
        {
            if (_speechSource is not null && lastSpeechTime.TimeHavePassed(_speechPeriodSec))
            {
                // A warning the voice was not ready for is said at the next try, so that they come in their order.
                if (_speechSource.TryPlayClip(PeekNextWarningClip(), SpeechType.Warning, WarningPauseSec))
                {
                    GetNextWarningClip();
                    lastSpeechTime = GameTime.Now;
                }

                _noiseSource?.EmitShortNoise(new WarningNoise(_noiseSource, target));
            }

            if (_faceTarget is null)
                _movement.Transform.UpdateRotationTowardsTargetXZ(target.Transform, TurnSpeedDegrees, TurnToleranceDegrees);
            yield return null;
        }

        _aimIkAnimation?.SetLookAt(null);
        if (_useHandAiming)
            _aimIkAnimation?.SetAiming(null);
        _alertVisuals?.SetAlert(false);
        _faceTarget?.Clear();
    }

    /// <summary>In list order, starting over after the last.</summary>
    public AudioClip GetNextWarningClip()
    {
        PeekNextWarningClip();
        return _clipsToSay.Dequeue();
    }

    private AudioClip PeekNextWarningClip()
    {
        if (_clipsToSay.Count == 0)
        {
            if (_warningClips.Length == 0)
                throw new InvalidOperationException("A warning needs at least one clip to say.");
            foreach (var clip in _warningClips)
                _clipsToSay.Enqueue(clip);
        }

        return _clipsToSay.Peek();
    }
}
