using Talmora.Engine.Animation;
using Talmora.Engine.Input;
using Template.AnimatorTools;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>As <see cref="TestDirectControl"/>, but every press of left Control plays an attack, over the last one if need be.</summary>
public sealed class TestDirectControl2 : Component
{
    [Authored] internal BotAlertVisuals _alertVisuals = null!;
    [Authored] internal bool _lerpAlert;
    [Authored] internal string _targetAlertAnimationParameter = "";
    [Authored] internal AnimatorAnimation[] _attackAnims = [];
    [Authored] internal Animator _animator = null!;
    /// <summary>A layer to switch fully on; none when empty.</summary>
    [Authored] internal string EnableAnimatorLayer = "";

    private RandomEnumerator<AnimatorAnimation>? _randomAttack;

    protected override void OnCreated() => TestControls.EnableLayer(_animator, EnableAnimatorLayer);

    protected override void OnFrame()
    {
        var input = InputState.Current;
        if (input.WentDown(Key.Z))
            _alertVisuals.SetAlert(!_alertVisuals.IsAlert);
        else if (input.WentDown(Key.LeftControl))
            TestControls.PlayNext(_randomAttack ??= new(_attackAnims, allowOvercount: true));
    }
}
