namespace Talmora.Engine.Navigation;

/// <summary>
/// While enabled, joins two points of the surface both ways. An agent stops at it and is carried across by its owner,
/// one agent at a time. The ends must stay where they are.
/// </summary>
public sealed class NavigationLink : Component
{
    /// <summary>In local space, within a metre of the surface.</summary>
    public Vector3 Start { get; init; } = Vector3.Back;

    /// <inheritdoc cref="Start"/>
    public Vector3 End { get; init; } = Vector3.Forward;

    internal Vector3 WorldStart => Transform.TransformPoint(Start);
    internal Vector3 WorldEnd => Transform.TransformPoint(End);

    /// <summary>The agent that last set out to cross.</summary>
    internal NavigationAgent? LastUser { get; set; }

    internal bool IsInUse => LastUser?.Crossing?.Link == this;

    protected override void OnEnabled() => NavigationSystem.Current.Add(this);

    protected override void OnDisabled() => NavigationSystem.Current.Remove(this);
}
