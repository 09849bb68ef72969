namespace Template.HealthImpl.UI;

/// <summary>What the debug buttons of a health are bound to.</summary>
public sealed class UIAdminHealth : Component
{
    [Authored] internal Health _health = null!;

    public void OnAdminHeal(float amount) => _health.Heal(amount);

    public void OnAdminDamage(float amount) => _health.Damage(amount);
}
