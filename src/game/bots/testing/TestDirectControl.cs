using Talmora.Engine.Animation;
using Talmora.Engine.Input;
using Template.AnimatorTools;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>For trying a bot's looks out: Z toggles its alert look, left Control plays an attack once the last one is over.</summary>
public sealed class TestDirectControl : Component
{
    [Authored] internal BotAlertVisuals _alertVisuals = null!;
    [Authored] internal bool _lerpAlert;
    [Authored] internal string _targetAlertAnimationParameter = "";
    [Authored] internal AnimatorAnimation[] _attackAnims = [];
    [Authored] internal Animator _animator = null!;
    /// <summary>A layer to switch fully on; none when empty.</summary>
    [Authored] internal string EnableAnimatorLayer = "";

    private RandomEnumerator<AnimatorAnimation>? _randomAttack;
    private IAnimationPlaybackInfo? _lastAttackInfo;

    protected override void OnCreated() => TestControls.EnableLayer(_animator, EnableAnimatorLayer);

    protected override void OnFrame()
    {
        var input = InputState.Current;
        if (input.WentDown(Key.Z))
            _alertVisuals.SetAlert(!_alertVisuals.IsAlert);
        else if (input.WentDown(Key.LeftControl) && _lastAttackInfo is not { IsPlaying: true })
            _lastAttackInfo = TestControls.PlayNext(_randomAttack ??= new(_attackAnims, allowOvercount: true));
    }
}
