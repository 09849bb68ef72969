/*
 * Listens to a Health while enabled and has the FlyingTextController show each damage as a number,
 * in its own colour when the base change was critical.
 */
using Template.FlyingText.Core;
using Template.HealthImpl;

namespace Template.FlyingText.Damage;

/// <summary>Shows the damage that a health takes, rounded up, as flying texts.</summary>
public sealed class DamageFlyingText : Component
{
    [Authored] internal Health _health = null!;
    [Authored] internal FlyingTextController _flyingTextController = null!;

    [Authored] public Color TextColor { get; set; } = Color.White;

    [Authored] public Color CritTextColor { get; set; } = Color.White;

    protected override void OnEnabled() => _health.DamageEvent += OnDamage;

    protected override void OnDisabled() => _health.DamageEvent -= OnDamage;

    private void OnDamage(Health health, HealthChangeResult result)
    {
        // The sign must go before the rounding: -12.3 shows as 13, whereas Ceiling alone would
        // give -12. Even -0.2 shows as 1.
        var amount = (int)MathF.Ceiling(MathF.Abs(result.AffectedChange.ChangeAmount));
        StartRoutine(_flyingTextController.ShowText(amount.ToString(), result.BaseChange.IsCritical ? CritTextColor : TextColor));
    }
}
