namespace Talmora.Engine.UI;

/// <summary>The canvases of a host: their layout, what they show and what lies under a point.</summary>
public sealed class CanvasSystem
{
    private readonly DrawList _drawList = new();
    private readonly Painter _painter = new();
    private readonly GraphicStack _stack;

    internal CanvasSystem() => _stack = new GraphicStack(Enabled);

    public static CanvasSystem Current => GameHost.Current.Canvases;

    internal Roster<Canvas> Enabled { get; } = new();
    internal LayoutQueue Layouts { get; } = new();

    /// <summary>Fits the canvases to the window and runs every layout that is out of date.</summary>
    public void Settle()
    {
        foreach (var canvas in Enabled)
            canvas.CoverScreen();
        Layouts.Flush();
    }

    /// <summary>Describes the UI as it stands. Only a window needs this, so a frame does not do it by itself.</summary>
    public DrawList BuildDrawList()
    {
        // What was changed at the very end of the frame must not be seen out of place.
        Settle();
        _drawList.ScreenQuads.Clear();
        _drawList.WorldQuads.Clear();
        foreach (var (graphic, surroundings) in _stack.Gather())
            _painter.Paint(graphic, surroundings, surroundings.IsInWorld ? _drawList.WorldQuads : _drawList.ScreenQuads);
        return _drawList;
    }

    /// <summary>The object that a pointer at a screen point would hit.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        using var hits = ScratchList<SceneObject>.Borrow();
        HitsAt(point, hits.Items);
        return hits.Items is [var front, ..] ? front : null;
    }

    /// <summary>Replaces the list's content with every hit target under a screen point, front first.</summary>
    public void HitsAt(Vector2 point, List<SceneObject> hits)
    {
        hits.Clear();
        foreach (var (graphic, surroundings) in _stack.Gather())
        {
            if (graphic.IsHitTarget && surroundings is { BlocksHits: true, IsInWorld: false }
                && surroundings.Clip?.Contains(point) != false && graphic.RectTransform.ContainsScreenPoint(point))
                hits.Add(graphic.SceneObject);
        }

        hits.Reverse();
    }
}
