namespace Talmora.Engine;

/// <summary>
/// A set that keeps the order of joining and may change while it is walked: whoever leaves is skipped, and whoever
/// joins waits for the next walk. Joining and leaving take constant time.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _places.Count;

    /// <summary>Counts the members joining and leaving.</summary>
    public long Version { get; private set; }

    public bool Contains(T member) => _places.ContainsKey(member);

    public void Add(T member)
    {
        if (_slots.Count > 2 * Count)
            CloseGaps();
        if (!_places.TryAdd(member, _slots.Count))
            return;

        _slots.Add(member);
        Version++;
    }

    public void Remove(T member)
    {
        if (!_places.Remove(member, out var place))
            return;

        _slots[place] = null;
        Version++;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walkers++;
        return new Enumerator(this, _slots.Count);
    }

    private void CloseGaps()
    {
        if (_walkers > 0 || _slots.Count == Count)
            return;

        _slots.RemoveAll(static member => member is null);
        for (var place = 0; place < _slots.Count; place++)
            _places[_slots[place]!] = place;
    }

    public struct Enumerator(Roster<T> roster, int end) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end)
            {
                if (roster._slots[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster._walkers--;
    }
}
