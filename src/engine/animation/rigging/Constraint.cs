namespace Talmora.Engine.Animation;

/// <summary>Corrects a pose every frame, after the animators and before <c>OnAfterFrame</c>, in the order of enabling.</summary>
public abstract class Constraint : Component
{
    internal abstract void Apply();

    protected override void OnEnabled() => AnimationSystem.Current.Constraints.Add(this);

    protected override void OnDisabled() => AnimationSystem.Current.Constraints.Remove(this);
}
