namespace Talmora.Engine.UI;

/// <summary>A finger worked by code. It presses and drags the pad it is given, whatever covers it, and never clicks or drops.</summary>
public sealed class SyntheticTouch
{
    public const int PointerId = -2;

    private readonly PointerEvent _pointer = new() { PointerId = PointerId };

    /// <summary>The pad that is being touched.</summary>
    public SceneObject? Pad { get; private set; }

    /// <summary>Touches the middle of a pad, letting go of any other first.</summary>
    public void Press(SceneObject pad)
    {
        Release();
        Pad = pad;
        _pointer.Position = pad.RectTransform.WorldPoint(Alignment.MiddleCenter).XY;
        _pointer.Press(pad);
        (_pointer.CanClick, _pointer.UseDragThreshold) = (false, false);
    }

    /// <summary>Moves by some screen pixels; the touch may leave the pad and the screen.</summary>
    public void Drag(Vector2 delta)
    {
        if (delta == Vector2.Zero)
            return;

        _pointer.Position += _pointer.Delta = delta;
        _pointer.Drag();
    }

    public void Release()
    {
        Pad = null;
        _pointer.Release(hit: null);
    }
}
