namespace Talmora.Desktop.UI;

/// <summary>
/// Keeps pictures in textures: small ones share pages, so that they can be drawn together, and a large one has a page to
/// itself. Over the budget, the pages that have gone undrawn for longest are dropped with all that is on them.
/// </summary>
internal sealed class Atlas<TKey>(ITextureDevice device) : IDisposable where TKey : notnull
{
    public const int PixelBudget = 6 * PageSize * PageSize;

    private const int PageSize = 2048;
    private const int LargestShared = PageSize / 4;

    private readonly Dictionary<TKey, (Page Page, TextureRegion Region)> _pictures = [];
    private readonly List<Page> _pages = [];
    private Page? _open;
    private long _frame;

    /// <summary>Regions handed out before this may lose their texture.</summary>
    public void BeginFrame() => _frame++;

    public bool TryGet(TKey key, out TextureRegion region)
    {
        var isKnown = _pictures.TryGetValue(key, out var picture);
        if (isKnown)
            picture.Page.LastDrawn = _frame;
        region = picture.Region;
        return isKnown;
    }

    public TextureRegion Add(TKey key, Bitmap bitmap)
    {
        var (page, x, y) = FindRoom(bitmap.Width, bitmap.Height);
        device.Upload(page.Texture, x, y, bitmap);
        page.LastDrawn = _frame;
        page.Keys.Add(key);

        var margin = new Vector2(Bitmap.Margin);
        var (corner, extent) = (new Vector2(x, y) + margin, new Vector2(bitmap.Width, bitmap.Height) - 2 * margin);
        var region = new TextureRegion(page.Texture, corner / page.Size, extent / page.Size);
        _pictures.Add(key, (page, region));
        return region;
    }

    public void Dispose() => _pages.ForEach(page => device.Delete(page.Texture));

    private (Page Page, int X, int Y) FindRoom(int width, int height)
    {
        if (Math.Max(width, height) > LargestShared)
            return (AddPage(width, height), 0, 0);

        if (_open?.Packer.Take(width, height) is var (x, y))
            return (_open, x, y);

        _open = AddPage(PageSize, PageSize);
        return FindRoom(width, height);
    }

    private Page AddPage(int width, int height)
    {
        while (_pages.Sum(page => page.Pixels) + width * height > PixelBudget && StalestPage() is { } stalest)
            Drop(stalest);

        _pages.Add(new Page(device.Create(width, height), width, height));
        return _pages[^1];
    }

    /// <summary>Spares the last frame's pages too: this frame has most likely just not come to them yet.</summary>
    private Page? StalestPage() => _pages.Where(page => page.LastDrawn < _frame - 1).MinBy(page => page.LastDrawn);

    private void Drop(Page page)
    {
        page.Keys.ForEach(key => _pictures.Remove(key));
        _pages.Remove(page);
        device.Delete(page.Texture);
        if (page == _open)
            _open = null;
    }

    private sealed class Page(uint texture, int width, int height)
    {
        public uint Texture => texture;
        public Vector2 Size => new(width, height);
        public int Pixels => width * height;
        public ShelfPacker Packer { get; } = new(width, height);
        public List<TKey> Keys { get; } = [];
        public long LastDrawn { get; set; }
    }
}
