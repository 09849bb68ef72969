namespace Template.Tools;

/// <summary>A sequence that each walk sees in a random order of its own.</summary>
public sealed class RandomEnumerable<T>(IEnumerable<T> coll, bool allowOvercount = false) : IEnumerable<T>
{
    public IEnumerator<T> GetEnumerator() => new RandomEnumerator<T>(coll, allowOvercount);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
