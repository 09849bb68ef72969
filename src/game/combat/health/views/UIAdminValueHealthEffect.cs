namespace Template.HealthImpl.UI;

/// <summary>What the debug buttons of a drained value are bound to.</summary>
public sealed class UIAdminValueHealthEffect : Component
{
    [Authored] internal ValueHealthEffect _valueHealthEffect = null!;

    public void AdminAdd(float amount) => _valueHealthEffect.Value += amount;

    public void AdminReduce(float amount) => _valueHealthEffect.Value -= amount;
}
