namespace Talmora.Engine.UI;

/// <summary>The rectangles whose layouts are out of date.</summary>
internal sealed class LayoutQueue
{
    private readonly Queue<RectTransform> _due = new();
    private int _rebuilds;

    /// <summary>What a rebuild itself changes needs no further rebuild.</summary>
    public bool IsRebuilding => _rebuilds > 0;

    public void Add(RectTransform root) => _due.Enqueue(root);

    public Rebuild BeginRebuild()
    {
        _rebuilds++;
        return new Rebuild(this);
    }

    public void Flush()
    {
        while (_due.TryDequeue(out var root))
        {
            if (root is { IsLayoutDue: true, IsDestroyed: false })
                Log.Guard(root, static rect => rect.RebuildLayout());
        }
    }

    public readonly struct Rebuild(LayoutQueue queue) : IDisposable
    {
        public void Dispose() => queue._rebuilds--;
    }
}
