/*
 * Flattens the canvases into one list of graphics, back to front, each with the fading, hit
 * blocking and clipping it inherits. Gather sorts the self-sorting canvases into layers, works out
 * what lies above each one, then walks its branch depth first, so a parent comes before its
 * children and an earlier sibling before a later one. CanvasSystem paints the list in that order
 * and reverses it for hits. Both lists are reused, so a result must be consumed before the next
 * call.
 */
namespace Talmora.Engine.UI;

/// <summary>A graphic, and what the groups and clip areas above it do to it.</summary>
internal readonly record struct StackedGraphic(Graphic Graphic, Surroundings Surroundings);

internal readonly record struct Surroundings(bool IsInWorld, float Alpha, bool BlocksHits, Rect? Clip);

/// <summary>Lists the graphics of all canvases back to front, so that drawing and hit testing cannot disagree.</summary>
internal sealed class GraphicStack(Roster<Canvas> canvases)
{
    private readonly List<(Canvas Canvas, int Order)> _layers = [];
    private readonly List<StackedGraphic> _graphics = [];

    /// <summary>The list holds until the next call.</summary>
    public List<StackedGraphic> Gather()
    {
        SortLayers();
        _graphics.Clear();
        foreach (var (canvas, _) in _layers)
        {
            if (Above(canvas) is { } surroundings)
                Gather(canvas.SceneObject, canvas, surroundings);
        }

        return _graphics;
    }

    /// <summary>Nothing when a disabled canvas above hides this one.</summary>
    private static Surroundings? Above(Canvas canvas)
    {
        // Clip starts empty and the climb ignores clip areas, which is how a canvas that sorts
        // itself escapes the clipping above it.
        var surroundings = new Surroundings(canvas.Root.IsInWorld, Alpha: 1, BlocksHits: true, Clip: null);
        for (var node = canvas.SceneObject.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Canvas>() is { Enabled: false })
                return null;
            if (node.Get<CanvasGroup>() is { Enabled: true } group)
                surroundings = Within(group, surroundings);
        }

        return surroundings;
    }

    /// <summary>
    /// Alpha multiplies: a group of 0.5 inside another of 0.5 shows at 0.25. On the way down the
    /// tree, a group with IgnoresParentHits can block hits again beneath one that lets them
    /// through, but only if its own BlocksHits is set.
    /// </summary>
    private static Surroundings Within(CanvasGroup group, Surroundings outer) =>
        outer with
        {
            Alpha = outer.Alpha * group.Alpha,
            BlocksHits = group.BlocksHits && (outer.BlocksHits || group.IgnoresParentHits),
        };

    private void SortLayers()
    {
        _layers.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.SortsItself)
                continue;

            var (order, place) = (canvas.SortingOrder, _layers.Count);
            // Only strictly higher orders are passed, so equals keep their roster order: 0, 5, 0
            // becomes 0, 0, 5 with the third canvas second.
            while (place > 0 && _layers[place - 1].Order > order)
                place--;
            _layers.Insert(place, (canvas, order));
        }
    }

    private void Gather(SceneObject node, Canvas layer, Surroundings surroundings)
    {
        Graphic? graphic = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                // A canvas that overrides sorting is a layer of its own and would otherwise be
                // listed twice; a disabled one hides its branch. Returning here also drops a
                // graphic on the same object. Any other nested canvas is walked in place.
                case Canvas canvas when canvas != layer && (canvas.OverrideSorting || !canvas.Enabled):
                    return;
                case CanvasGroup { Enabled: true } group:
                    surroundings = Within(group, surroundings);
                    break;
                // Bounds are screen pixels only on a screen canvas, so world canvases are not
                // clipped. Nested areas leave just their overlap.
                case ClipArea { Enabled: true } area when !surroundings.IsInWorld:
                    var bounds = area.RectTransform.WorldBounds;
                    surroundings = surroundings with { Clip = surroundings.Clip?.Intersect(bounds) ?? bounds };
                    break;
                case Graphic { Enabled: true } shown:
                    graphic = shown;
                    break;
            }
        }

        // Added only after all components are seen, so a group or clip area affects its own
        // object's graphic whatever their order.
        if (graphic is not null)
            _graphics.Add(new StackedGraphic(graphic, surroundings));
        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            if (node.Transform.Children[i].SceneObject is { IsActiveSelf: true } child)
                Gather(child, layer, surroundings);
        }
    }
}
