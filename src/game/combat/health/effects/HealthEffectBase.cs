namespace Template.HealthImpl;

/// <summary>Something that acts on a health.</summary>
public abstract class HealthEffectBase : Component
{
    [Authored] internal Health _health = null!;

    public Health Health { get => _health; set => _health = value; }

    public void SetHealth(Health health) => Health = health;
}
