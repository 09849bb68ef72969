namespace Talmora.Engine.UI;

/// <summary>
/// Shows overlays, one at a time. To the game each is another application coming to the front: it loses focus and is
/// paused, its clocks, components, routines and mail stand still, and it has neither keys nor cursor until it returns.
/// </summary>
public sealed class OverlaySystem
{
    private readonly GameHost _host;
    private readonly Queue<Overlay> _waiting = new();

    internal OverlaySystem(GameHost host) => _host = host;

    public static OverlaySystem Current => GameHost.Current.Overlays;

    public Overlay? Shown { get; private set; }

    /// <summary>Takes an overlay that is in no scene. It comes up after this frame and any earlier overlay.</summary>
    public T Show<T>(T overlay) where T : Overlay
    {
        _waiting.Enqueue(overlay);
        return overlay;
    }

    /// <summary>Runs a frame of the overlay in place of the game's; false when there is none.</summary>
    internal bool TryStep(float seconds)
    {
        if (Shown is null && _waiting.TryDequeue(out var next))
            Open(next);
        if (Shown is not { } overlay)
            return false;

        _host.ReadInput();
        overlay.Advance(seconds);
        _host.Canvases.Settle();
        _host.Storage.CommitIfFlushed();
        if (overlay.IsClosed)
            TakeDown();
        return true;
    }

    private void Open(Overlay overlay)
    {
        _host.Suspend();
        Shown = overlay;

        // In front of every canvas of the game, and no pointer gets through.
        var canvas = RectTransform.Create("Overlay");
        canvas.SceneObject.Add(new Canvas { SortingOrder = int.MaxValue });
        canvas.SceneObject.Add(new Image { Color = Color.Clear });
        canvas.SceneObject.AddChild(overlay.SceneObject);
        _host.Scenes.Overlay.Add(canvas.SceneObject);
    }

    private void TakeDown()
    {
        _host.Scenes.Overlay.DestroyObjects();
        Shown = null;
        _host.Resume();
    }
}
