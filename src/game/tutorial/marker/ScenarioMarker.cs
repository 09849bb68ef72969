using Talmora.Engine.Rendering;
using Talmora.Engine.UI;

namespace Game.Scenario;

/// <summary>
/// Shows where a step sends the player: over the target while it is on screen, else on the screen's border in its
/// direction, with the distance.
/// </summary>
public sealed class ScenarioMarker : Component
{
    [Authored] internal UiScenarioMarker uiMarker = null!;
    [Authored] internal Transform characterTransform = null!;
    [Authored] internal Transform targetTransform = null!;
    [Authored] internal Sprite? icon;
    /// <summary>The screen's canvas; found among the parents on the first use when not set.</summary>
    [Authored] internal RectTransform? canvasRect;
    /// <summary>The main camera when not set.</summary>
    [Authored] internal Camera? mainCamera;
    /// <summary>Inset from the canvas's border while the target is off screen, in canvas units.</summary>
    [Authored] internal float outOfSightOffset = 50;
    /// <summary>What the marker must never cover while it shows, such as the line that names a highlighted control's key.</summary>
    [Authored] internal List<RectTransform> keptClear = [];

    /// <summary>Canvas units between the marker and what it keeps clear of.</summary>
    private const float Clearance = 8;

    private bool isShow;

    public bool IsShown => isShow;

    /// <summary>The canvas's size in its units, and its scale to screen pixels.</summary>
    private (Vector2 Size, float Scale) CanvasFrame
    {
        get
        {
            canvasRect ??= GetInParents<Canvas>(includeInactive: true)?.Root.RectTransform;
            return canvasRect is null ? (Canvas.ReferenceSize, 1) : (canvasRect.Size, canvasRect.LocalScale.X);
        }
    }

    public void Show()
    {
        isShow = true;
        uiMarker.SceneObject.SetActive(true);
        uiMarker.SetIcon(icon);
    }

    public void Hide()
    {
        uiMarker.SceneObject.SetActive(false);
        isShow = false;
    }

    /// <param name="point">In screen pixels, with the depth before the camera.</param>
    public bool InSight(Vector3 point)
    {
        var (size, scale) = CanvasFrame;
        return point is { X: >= 0, Y: >= 0, Z: >= 0 } && point.X <= size.X * scale && point.Y <= size.Y * scale;
    }

    /// <summary>Where the ray from the screen's centre towards the point meets the inset border.</summary>
    /// <param name="isBehind">A point behind the camera is mirrored through the centre.</param>
    public Vector3 OutOfRangeIndicatorPositionOffScreen(Vector3 point, bool isBehind)
    {
        var (size, scale) = CanvasFrame;
        var half = size * 0.5f;
        var centre = half * scale;
        var v = point.XY - centre;
        if (isBehind)
            v = -v;
        var inset = outOfSightOffset;
        float x, y;
        if ((half.X - inset) / MathF.Abs(v.X) < (half.Y - inset) / MathF.Abs(v.Y))
        {
            x = (half.X - inset) * scale * (v.X < 0 ? -1 : 1);
            y = x * MathF.Tan(SignedAngle(Vector2.UnitX, v) * Maths.DegreesToRadians);
        }
        else
        {
            y = (half.Y - inset) * scale * (v.Y < 0 ? -1 : 1);
            x = -y * MathF.Tan(SignedAngle(Vector2.UnitY, v) * Maths.DegreesToRadians);
        }

        return new Vector3(centre.X + x, centre.Y + y, 0);
    }

    /// <summary>
    /// A target in sight but near the edge, such as one at the player's feet, is kept inside the inset border as well, where
    /// the marker stays clear of the controls along the edges.
    /// </summary>
    private Vector3 WithinInset(Vector3 point)
    {
        var (size, scale) = CanvasFrame;
        var inset = MathF.Min(outOfSightOffset, MathF.Min(size.X, size.Y) / 2) * scale;
        return new Vector3(Math.Clamp(point.X, inset, (size.X * scale) - inset), Math.Clamp(point.Y, inset, (size.Y * scale) - inset), 0);
    }

    protected override void OnFirstFrame() => Hide();

    protected override void OnFrame()
    {
        if (isShow && (mainCamera ??= Camera.Main) is { } camera)
            UpdatePosition(camera);
    }

    private void UpdatePosition(Camera camera)
    {
        var point = camera.WorldToScreen(targetTransform.Position);
        var distance = (int)Vector3.Distance(characterTransform.Position, targetTransform.Position);
        var isOutOfSight = !InSight(point);
        var position = isOutOfSight ? OutOfRangeIndicatorPositionOffScreen(point, point.Z < 0) : WithinInset(point);
        uiMarker.SetPosition(position, isOutOfSight, distance);
        if (ClearOfKept(position) is var clear && clear != position)
            uiMarker.SetPosition(clear, isOutOfSight, distance);
    }

    /// <summary>
    /// Moves the marker, placed at the position, the shortest way off each shown area that it must keep clear of, as long as
    /// that keeps it on the screen; of those ways, the shortest that lands it on no other shown area when there is one, so
    /// that it does not slide off one panel onto the next.
    /// </summary>
    private Vector3 ClearOfKept(Vector3 position)
    {
        var (size, scale) = CanvasFrame;
        var screen = new Rect(Vector2.Zero, size * scale);
        var footprint = uiMarker.Footprint;
        var (below, above) = (footprint.Min - position.XY, footprint.Max - position.XY);
        var gap = Clearance * scale;
        var at = position.XY;
        foreach (var kept in keptClear)
        {
            if (!IsOnView(kept) || kept.WorldBounds is var area && !Rect.Between(at + below, at + above).Overlaps(area))
                continue;

            ReadOnlySpan<Vector2> ways =
            [
                new(0, area.Max.Y + gap - (at.Y + below.Y)), new(0, area.Min.Y - gap - (at.Y + above.Y)),
                new(area.Max.X + gap - (at.X + below.X), 0), new(area.Min.X - gap - (at.X + above.X), 0),
            ];
            Vector2? shortest = null, clearest = null;
            foreach (var way in ways)
            {
                var moved = Rect.Between(at + way + below, at + way + above);
                if (!IsWithin(screen, moved))
                    continue;
                if (shortest is not { } best || way.LengthSquared() < best.LengthSquared())
                    shortest = way;
                if (CoversNoKept(moved) && (clearest is not { } clear || way.LengthSquared() < clear.LengthSquared()))
                    clearest = way;
            }

            at += clearest ?? shortest ?? Vector2.Zero;
        }

        return new Vector3(at, position.Z);
    }

    private bool CoversNoKept(Rect footprint)
    {
        foreach (var kept in keptClear)
        {
            if (IsOnView(kept) && footprint.Overlaps(kept.WorldBounds))
                return false;
        }

        return true;
    }

    /// <summary>Active and not faded out, as a panel between its messages is.</summary>
    private static bool IsOnView(RectTransform area)
    {
        if (!area.SceneObject.IsActiveInHierarchy)
            return false;
        for (var node = area.SceneObject; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return false;
        }

        return true;
    }

    private static bool IsWithin(Rect outer, Rect inner) =>
        Vector2.Min(inner.Min, outer.Min) == outer.Min && Vector2.Max(inner.Max, outer.Max) == outer.Max;

    /// <summary>In degrees, positive anticlockwise; 0 when either vector is as good as nothing.</summary>
    private static float SignedAngle(Vector2 from, Vector2 to) =>
        from.Length() * to.Length() < 1e-15f ? 0 : MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Maths.RadiansToDegrees;
}
