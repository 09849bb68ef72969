using Talmora.Engine.UI;

namespace Template.Tools;

/// <summary>Places one rectangle beside another.</summary>
public static class RectTransformExtensions
{
    private static readonly Alignment[] textAnchorsInOrder =
    [
        Alignment.UpperCenter, Alignment.UpperRight, Alignment.MiddleRight, Alignment.LowerRight,
        Alignment.UpperLeft, Alignment.MiddleLeft, Alignment.LowerLeft, Alignment.LowerCenter,
    ];

    /// <summary>Takes the first place round the target, from the preferred one on, that fits; failing that, the last.</summary>
    public static void PlaceBubble(
        this RectTransform bubble, RectTransform target, Alignment preferred, RectTransform? displayArea = null)
    {
        foreach (var anchor in IterateValues(textAnchorsInOrder, preferred))
        {
            var direction = anchor.ToDirection();
            bubble.Position += target.WorldPointAt(direction.ToPivot()) - bubble.WorldPointAt((-direction).ToPivot());
            if (displayArea is null || displayArea.WorldRect().Contains(bubble.WorldRect()))
                return;
        }
    }

    /// <summary>From the middle of a rectangle towards the anchor; each part is -1, 0 or 1.</summary>
    public static Vector2 ToDirection(this Alignment anchor) =>
        Enum.IsDefined(anchor) ? 2 * anchor.Point - Vector2.One : throw new NotImplementedException($"There is no anchor {anchor}");

    public static Vector2 ToPivot(this Vector2 direction) => Vector2.Clamp((direction + Vector2.One) / 2, Vector2.Zero, Vector2.One);

    public static void SetPivotPreservingPosition(this RectTransform rect, Vector2 pivot) =>
        (rect.Pivot, rect.Position) = (pivot, rect.WorldPointAt(pivot));

    public static Rect WorldRect(this RectTransform rect) =>
        Rect.Between(rect.WorldPoint(Alignment.LowerLeft).XY, rect.WorldPoint(Alignment.UpperRight).XY);

    /// <summary>Whether the other lies wholly inside, edges included.</summary>
    public static bool Contains(this Rect rect, Rect another) =>
        Vector2.LessThanOrEqualAll(rect.Min, another.Min) && Vector2.LessThanOrEqualAll(another.Max, rect.Max);

    /// <summary>Every anchor of the order once, from the given one on and wrapping round.</summary>
    public static IEnumerable<Alignment> IterateValues(Alignment[] order, Alignment start)
    {
        if (Array.IndexOf(order, start) is >= 0 and var first)
            return [.. order[first..], .. order[..first]];

        Log.Error("Start anchor not found in the custom order array.");
        return [];
    }

    private static Vector3 WorldPointAt(this RectTransform rect, Vector2 share) =>
        rect.TransformPoint(rect.Rect.PointAt(share).WithZ());
}
