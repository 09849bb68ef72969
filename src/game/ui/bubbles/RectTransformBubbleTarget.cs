/*
 * Turns a rectangle and a chosen side into the point for a bubble's tail, worked out anew at each
 * read, so a later read follows a rectangle that has moved.
 */
using Talmora.Engine.UI;
using static Template.UIBubbles.RectTransformBubbleTarget;

namespace Template.UIBubbles;

/// <summary>The middle of a rectangle, or of one of its sides.</summary>
public sealed class RectTransformBubbleTarget(RectTransform target, RectSide side = RectSide.Center) : IBubbleTarget
{
    public enum RectSide { Left, Right, Center, Top, Bottom }

    /// <summary>
    /// An undefined side throws here, not in the constructor.
    /// </summary>
    public Vector2 BubbleTargetPosition => target.WorldPoint(side switch
    {
        RectSide.Left => Alignment.MiddleLeft,
        RectSide.Right => Alignment.MiddleRight,
        RectSide.Center => Alignment.MiddleCenter,
        RectSide.Top => Alignment.UpperCenter,
        RectSide.Bottom => Alignment.LowerCenter,
        _ => throw new NotImplementedException($"There is no side {side}"),
    }).XY;
}
