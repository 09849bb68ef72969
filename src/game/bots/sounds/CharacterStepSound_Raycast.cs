/*
 * Answers a step event by probing straight down for a surface tag and playing a random clip from
 * that tag's list, or from the defaults. OnCreated builds the lookup that the steps read.
 */
using Talmora.Engine.Animation;
using Talmora.Engine.Audio;
using Template.Tools;

namespace Talmora;

/// <summary>Plays a footstep that suits the surface beneath it.</summary>
public sealed class CharacterStepSound_Raycast : Component, IStepReceiver
{
    private const float LeastSecondsBetweenSteps = 0.2f;

    [Authored] internal AudioSource _audioSource = null!;
    [Authored] internal IReadOnlyList<AudioClip> _defaultClips = [];
    [Authored] internal SurfaceClips[] _surfacesAndClips = [];
    [Authored] internal float _raycastMaxDistance = 0.1f;
    [Authored] internal LayerMask _surfaceLayers = LayerMask.All;
    /// <summary>Logs the surface of every step.</summary>
    [Authored] internal bool _debug = false;

    private Dictionary<string, IReadOnlyList<AudioClip>> _tagsAndClips = [];
    private float _lastStepTime;

    public event Action? StepSoundEvent;

    public void OnStepAnimationEvent() => RaycastAndPlayStepSound();

    public void RaycastAndPlayStepSound()
    {
        // After a step at 1.0, one at 1.1 is dropped and one at 1.25 plays; a dropped step raises
        // no event.
        if (GameTime.Now - _lastStepTime < LeastSecondsBetweenSteps)
            return;

        _lastStepTime = GameTime.Now;
        var tag = SurfaceProbe.TagBeneath(Transform.Position, _raycastMaxDistance, _surfaceLayers);
        if (_debug)
            Log.Info($"[CharacterStepSound_Raycast] {(tag is null ? "Raycast missed surface" : $"Surface {tag}")}");
        // A missed ray and a tag without an entry both fall back to the defaults; the null test
        // comes first because a dictionary rejects a null key.
        _audioSource.PlayOneShot((tag is null ? _defaultClips : _tagsAndClips.GetValueOrDefault(tag, _defaultClips)).Random());
        StepSoundEvent?.Invoke();
    }

    /// <summary>
    /// Built once, so later edits to the array have no effect, and a repeated tag throws.
    /// </summary>
    protected override void OnCreated() =>
        _tagsAndClips = _surfacesAndClips.ToDictionary(surface => surface.SurfaceTag, surface => surface.Clips);

    public sealed record SurfaceClips(string SurfaceTag, IReadOnlyList<AudioClip> Clips);
}
