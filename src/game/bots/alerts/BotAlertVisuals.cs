using Talmora.Engine.Animation;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>Shows whether the bot is alert: an animator float eases between 0 and 1, and a combat layer switches at once.</summary>
public sealed class BotAlertVisuals : Component
{
    [Authored] internal Animator _animator = null!;
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal AnimatorParameter _alertAnimatorParameter = new("Alert01");
    /// <summary>Seconds for the float to go all the way between 0 and 1.</summary>
    [Authored] internal float _alertAnimatorParameterLerpTimeSec = 1;
    /// <summary>None when empty.</summary>
    [Authored] internal string _animatorCombatLayer = "Combat";

    private float _currentAlertAnimatorParameter;

    public bool IsAlert { get; set; }

    public void SetAlert(bool enable)
    {
        if (IsAlert == enable)
            return;

        IsAlert = enable;
        if (_animatorCombatLayer.Length > 0 && _animator.LayerIndex(_animatorCombatLayer) is >= 0 and var layer)
            _animator.SetLayerWeight(layer, enable ? 1 : 0);
    }

    protected override void OnFirstFrame() => _alertAnimatorParameter.Init(_animator);

    protected override void OnFrame()
    {
        if (!_alertAnimatorParameter.IsValid)
            return;

        var step = GameTime.Delta / _alertAnimatorParameterLerpTimeSec;
        _currentAlertAnimatorParameter = Maths.MoveTowards(_currentAlertAnimatorParameter, IsAlert ? 1 : 0, step);
        _animator.SetFloat(_alertAnimatorParameter.Hash, _currentAlertAnimatorParameter);
    }
}
