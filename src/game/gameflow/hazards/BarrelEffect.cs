namespace Talmora;

/// <summary>What a barrel does when it is destroyed.</summary>
public abstract class BarrelEffect : Component
{
    public abstract void ApplyEffect();
}
