using Template.AnimatorTools;
using Template.CharacterFight;
using Template.HealthImpl;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>
/// Asks for a short stun when one hit takes away more than a threshold; the guard behaviour cuts in with <see cref="Play"/>,
/// a flinch chosen by the side the hit came from. It sits at the bot's root, above the animations that it may cut short:
/// before its flinch it waits for those on the same receiver to let go, so what it interrupts must be played with a stop
/// condition that the stun request ends.
/// </summary>
public sealed class MicroStunBehaviour : Component
{
    [Authored] internal Health _health = null!;
    /// <summary>Health points that one hit must take away, after the affectors, and a little more.</summary>
    [Authored] public float DamageToActivate { get; set; } = 20;
    [Authored] internal List<AnimatorAnimation> _fromForward = [];
    [Authored] internal List<AnimatorAnimation> _fromBack = [];
    [Authored] internal List<AnimatorAnimation> _fromRight = [];
    [Authored] internal List<AnimatorAnimation> _fromLeft = [];

    private IHealthChangeSource_Attack? _lastAttack;

    /// <summary>Set by a hard hit, cleared when a stun has played.</summary>
    public bool MicroStunRequested { get; set; }

    /// <summary>A stun begins: raised before its animation, while whatever it cut short may still be winding down.</summary>
    public event Action? MicroStunEvent;

    /// <summary>Plays one stun, and then clears the request; stopped from outside, it leaves the request set.</summary>
    public IEnumerator Play(Func<bool>? stopCondition)
    {
        MicroStunEvent?.Invoke();
        var animation = ChooseAnimation();
        if (animation is not null)
        {
            yield return CutAnimations.FreeReceiverFor(animation, this, stopCondition);
            yield return animation.PlayAndWaitFinish(stopCondition);
        }

        MicroStunRequested = false;
    }

    /// <summary>Listens to the health's damage while enabled.</summary>
    public void OnDamage(Health health, HealthChangeResult result)
    {
        var change = result.AffectedChange;
        if (MathF.Abs(change.ChangeAmount) <= DamageToActivate || change.Source is not IHealthChangeSource_Attack attack)
            return;

        _lastAttack = attack;
        MicroStunRequested = true;
    }

    protected override void OnEnabled() => _health.DamageEvent += OnDamage;

    protected override void OnDisabled() => _health.DamageEvent -= OnDamage;

    private AnimatorAnimation? ChooseAnimation()
    {
        if (_lastAttack?.HitboxEffect is not IHitboxEffect_HaveDirection directed)
            return _fromForward.Random();

        var angle = Transform.GetLookAtDirectionDeltaAngleXZ(-directed.EffectDirection);
        return angle switch
        {
            > -45 and < 45 => _fromForward.Random(),
            > 45 and < 135 when _fromRight.Count > 0 => _fromRight.Random(),
            > -135 and < -45 when _fromLeft.Count > 0 => _fromLeft.Random(),
            <= -90 or >= 90 => _fromBack.Random(),
            _ => _fromForward.Random(),
        };
    }
}
