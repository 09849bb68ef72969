using Talmora.Engine.Animation;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>Switches the additive flinch layer off while a stun plays, so the two do not stack, and fades it back in.</summary>
public sealed class MicroStunDisableHitAnimation : Component
{
    private const float FadeInSec = 0.3f;

    [Authored] internal MicroStunBehaviour _microStunBehaviour = null!;
    [Authored] internal Animator _animator = null!;
    [Authored] internal string _impactAdditiveLayerName = "Impact";
    /// <summary>Seconds of game time that the layer stays off after a stun begins.</summary>
    [Authored] internal float _impactLayerDisableTimeSec = 0.5f;

    private int _impactLayerIndex = -1;
    private Routine? _enableImpacts;

    protected override void OnEnabled()
    {
        _microStunBehaviour.MicroStunEvent += OnMicroStun;
        _enableImpacts?.Stop();
        _impactLayerIndex = _animator.LayerIndex(_impactAdditiveLayerName);
    }

    protected override void OnDisabled() => _microStunBehaviour.MicroStunEvent -= OnMicroStun;

    private void OnMicroStun()
    {
        SetWeight(0);
        _enableImpacts?.Stop();
        _enableImpacts = StartRoutine(EnableImpacts());
    }

    private IEnumerator EnableImpacts()
    {
        var start = GameTime.Now;
        while (!start.TimeHavePassed(_impactLayerDisableTimeSec))
            yield return null;
        yield return SimpleTween.Tween(FadeInSec, SetWeight);
    }

    // The animator complains of a layer that it lacks; without one there is nothing to switch.
    private void SetWeight(float weight)
    {
        if (_impactLayerIndex >= 0)
            _animator.SetLayerWeight(_impactLayerIndex, weight);
    }
}
