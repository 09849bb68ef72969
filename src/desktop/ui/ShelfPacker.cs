namespace Talmora.Desktop.UI;

/// <summary>Hands out places in a rectangle, in rows of things of about the same height.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    private readonly List<Shelf> _shelves = [];
    private int _filledHeight;

    /// <summary>The top left corner of a free place, or null when there is no room.</summary>
    public (int X, int Y)? Take(int itemWidth, int itemHeight)
    {
        if (itemWidth > width)
            return null;

        var shelf = _shelves.Find(shelf => Suits(shelf, itemWidth, itemHeight)) ?? AddShelf(itemHeight);
        if (shelf is null)
            return null;

        shelf.FilledWidth += itemWidth;
        return (shelf.FilledWidth - itemWidth, shelf.Top);
    }

    private bool Suits(Shelf shelf, int itemWidth, int itemHeight) =>
        shelf.FilledWidth + itemWidth <= width && itemHeight <= shelf.Height && 3 * itemHeight >= 2 * shelf.Height;

    private Shelf? AddShelf(int shelfHeight)
    {
        if (_filledHeight + shelfHeight > height)
            return null;

        _shelves.Add(new Shelf(_filledHeight, shelfHeight));
        _filledHeight += shelfHeight;
        return _shelves[^1];
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int FilledWidth { get; set; }
    }
}
