namespace Talmora.Engine.UI;

/// <summary>The state of the mouse or of one finger, kept up to date. Positions are screen pixels.</summary>
public sealed class PointerEvent
{
    /// <summary>How many pixels a press must travel to become a drag.</summary>
    public const float DragThreshold = 10;

    private SceneObject? _clickTarget;
    private SceneObject? _entered;
    private SceneObject? _awaitingExit;

    public int PointerId { get; init; }
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The last move.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The notches of a wheel event, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>The front hit target under the pointer.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; private set; }

    /// <summary>The object that this press drags, or would drag.</summary>
    public SceneObject? Dragged { get; set; }

    public bool IsPressed { get; private set; }

    /// <summary>Still true while the release is being told.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>A listener may clear it when the press begins, so that the slightest move drags.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Whether the release may click. A listener may clear it, as another object's drag does.</summary>
    public bool CanClick { get; set; }

    internal void Hover(SceneObject? hit)
    {
        Hovered = hit;
        var (left, wasEntered) = (_awaitingExit, _entered);
        (_awaitingExit, _entered) = (PointerEventKind.Exit.NearestListener(hit), PointerEventKind.Enter.NearestListener(hit));
        if (left != _awaitingExit)
            PointerEventKind.Exit.Send(left, this);
        if (wasEntered != _entered)
            PointerEventKind.Enter.Send(_entered, this);
    }

    internal void Press(SceneObject? hit)
    {
        (IsPressed, CanClick, UseDragThreshold, PressPosition, Delta) = (true, true, true, Position, Vector2.Zero);
        _clickTarget = PointerEventKind.Click.NearestListener(hit);
        Pressed = PointerEventKind.Down.NearestListener(hit) ?? _clickTarget ?? PointerEventKind.Up.NearestListener(hit);
        Dragged = PointerEventKind.Drag.NearestListener(hit);
        PointerEventKind.Down.Send(Pressed, this);
        PointerEventKind.DragPrepare.Send(Dragged, this);
    }

    internal void Drag()
    {
        if (Dragged is null)
            return;

        if (!IsDragging)
        {
            if (UseDragThreshold && Vector2.Distance(Position, PressPosition) < DragThreshold)
                return;

            IsDragging = true;
            CanClick &= Dragged == Pressed;
            PointerEventKind.BeginDrag.Send(Dragged, this);
        }

        PointerEventKind.Drag.Send(Dragged, this);
    }

    /// <summary>Ends the press over an object; over none, nothing is clicked or dropped on.</summary>
    internal void Release(SceneObject? hit)
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        PointerEventKind.Up.Send(Pressed, this);
        if (CanClick && PointerEventKind.Click.NearestListener(hit) == _clickTarget)
            PointerEventKind.Click.Send(_clickTarget, this);
        if (IsDragging)
        {
            if (Dragged is { IsDestroyed: false })
                PointerEventKind.Drop.Bubble(hit, this);
            PointerEventKind.EndDrag.Send(Dragged, this);
        }

        (Pressed, Dragged, _clickTarget, IsDragging, CanClick) = (null, null, null, false, false);
    }
}
