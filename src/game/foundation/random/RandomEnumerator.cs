namespace Template.Tools;

/// <summary>Hands out every element once in random order; with overcount allowed, cycle after cycle without end.</summary>
public sealed class RandomEnumerator<T> : IEnumerator<T>
{
    private readonly IEnumerable<T> _coll;
    private readonly int _countCache;
    private readonly bool _allowOvercount;
    private readonly Random _random = GameRandom.NewSource();
    private readonly List<int> _unusedPositions = [];
    private int _current;

    public RandomEnumerator(IEnumerable<T> coll, bool allowOvercount = false)
    {
        (_coll, _countCache, _allowOvercount) = (coll, coll.Count(), allowOvercount);
        if (_countCache == 0)
            throw new ArgumentException("Collection for random enumeration cannot be empty.");
        Reset();
    }

    /// <summary>The collection's first element before the first advance; a reset leaves it as it is.</summary>
    public T Current => _coll.ElementAt(_current);

    object? IEnumerator.Current => Current;

    /// <summary>The element it stands at; it then moves on, so the next call hands out another.</summary>
    public T Take()
    {
        var current = Current;
        MoveNext();
        return current;
    }

    public bool MoveNext()
    {
        if (_unusedPositions.Count == 0)
        {
            if (!_allowOvercount)
                return false;
            Reset();
        }

        var pick = _random.Next(_unusedPositions.Count);
        _current = _unusedPositions[pick];
        _unusedPositions.RemoveAt(pick);
        return true;
    }

    public void Reset()
    {
        _unusedPositions.Clear();
        _unusedPositions.AddRange(Enumerable.Range(0, _countCache));
    }

    public void Dispose() => _unusedPositions.Clear();
}
