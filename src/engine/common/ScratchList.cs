namespace Talmora.Engine;

/// <summary>A borrowed list, for walking a snapshot without allocating: <c>using var scratch = ScratchList&lt;T&gt;.Borrow();</c></summary>
public readonly ref struct ScratchList<T>
{
    // Always empty between uses, so it carries nothing from one host to the next.
    [ThreadStatic] private static Stack<List<T>>? _spare;

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Borrow() => new(_spare?.TryPop(out var list) == true ? list : []);

    public void Dispose()
    {
        Items.Clear();
        (_spare ??= new()).Push(Items);
    }
}
