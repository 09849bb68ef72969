/*
 * Gives a bubble a fixed point that stays the same.
 */
namespace Template.UIBubbles;

public sealed class CoordinateBubbleTarget(Vector2 position) : IBubbleTarget
{
    public Vector2 BubbleTargetPosition => position;
}
