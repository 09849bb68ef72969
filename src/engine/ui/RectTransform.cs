namespace Talmora.Engine.UI;

/// <summary>
/// A rectangle held by two anchors, which are shares of its parent's rectangle. Its local origin is its pivot.
/// On a screen canvas, world positions are screen pixels.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private Vector2 _anchoredPosition;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = new(0.5f);
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = new(0.5f);

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); } = new(100);

    /// <summary>From the pivot's share of the area between the anchors to the pivot itself.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Reshape(ref _anchoredPosition, value); }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The actual size. Setting it keeps the anchors and the pivot.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorArea.Size;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>The upright box around the world corners.</summary>
    public Rect WorldBounds => BoundsIn(null);

    private Rect AnchorArea => ParentRect?.Rect is { } parent
        ? new Rect(parent.PointAt(AnchorMin), parent.Size * (AnchorMax - AnchorMin))
        : default;

    /// <summary>The rectangle of a new scene object that is in no scene yet.</summary>
    public static RectTransform Create(string name) => (RectTransform)new SceneObject(name, new RectTransform()).Transform;

    /// <summary>The rectangle of a new last child.</summary>
    public RectTransform AddRect(string name)
    {
        var child = Create(name);
        child.SceneObject.Layer = SceneObject.Layer;
        SceneObject.AddChild(child.SceneObject);
        return child;
    }

    /// <summary>Fills the parent, but for a margin.</summary>
    public RectTransform Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.BottomLeft, -margin.TopRight);
        return this;
    }

    /// <summary>Pins a point of this rectangle to the same point of its parent.</summary>
    public RectTransform Pin(Alignment point, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = point.Point;
        (SizeDelta, AnchoredPosition) = (size, offset);
        return this;
    }

    /// <summary>Sets the actual size along one axis, keeping the anchors and the pivot.</summary>
    public void SetSize(Axis axis, float size) => SizeDelta = SizeDelta.WithAlong(axis, size - AnchorArea.Size.Along(axis));

    /// <summary>Moves the anchors along one axis.</summary>
    public void SetAnchors(Axis axis, float min, float max) =>
        (AnchorMin, AnchorMax) = (AnchorMin.WithAlong(axis, min), AnchorMax.WithAlong(axis, max));

    public Vector3 WorldPoint(Alignment point) => TransformPoint(Rect.PointAt(point.Point).WithZ());

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = WorldPoint(Alignment.LowerLeft);
        corners[1] = WorldPoint(Alignment.UpperLeft);
        corners[2] = WorldPoint(Alignment.UpperRight);
        corners[3] = WorldPoint(Alignment.LowerRight);
    }

    /// <summary>The upright box around the corners in another transform's space, or with none in the world.</summary>
    public Rect BoundsIn(Transform? space)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in corners)
        {
            var point = (space?.InverseTransformPoint(corner) ?? corner).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => InverseTransformPoint(screenPoint.WithZ()).XY;

    public Vector2 LocalToScreen(Vector2 localPoint) => TransformPoint(localPoint.WithZ()).XY;

    /// <summary>Where a screen point lies, from (0, 0) at the bottom left corner to (1, 1) at the top right, and beyond.</summary>
    public Vector2 ScreenToShare(Vector2 screenPoint) => Rect.ShareAt(ScreenToLocal(screenPoint));

    public bool ContainsScreenPoint(Vector2 point) => Rect.Contains(ScreenToLocal(point)) && WorldScale is { X: not 0, Y: not 0 };

    protected override void OnLocalPositionSet() => _anchoredPosition = LocalPosition.XY - AnchorArea.PointAt(Pivot);

    protected override void OnParentChanged() => FollowAnchors();

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        FollowAnchors();
    }

    private void FollowAnchors()
    {
        var (area, before) = (AnchorArea, Rect);
        var size = area.Size + SizeDelta;
        PlaceAt((area.PointAt(Pivot) + _anchoredPosition).WithZ(LocalPosition.Z));
        Rect = new Rect(-size * Pivot, size);
        if (Rect == before)
            return;

        for (var i = 0; i < ChildCount; i++)
            (Children[i] as RectTransform)?.FollowAnchors();
        if (size != before.Size)
            InvalidateLayout();
    }
}
