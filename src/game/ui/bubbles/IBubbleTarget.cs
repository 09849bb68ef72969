namespace Template.UIBubbles;

/// <summary>What a bubble's tail points at.</summary>
public interface IBubbleTarget
{
    /// <summary>In screen pixels.</summary>
    Vector2 BubbleTargetPosition { get; }
}
