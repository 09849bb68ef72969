namespace Template.Tools;

// Random picks and orders, all of which follow the host's seed.
public static partial class EnumerableExtensions
{
    /// <summary>Any one element; the default value when there is none.</summary>
    public static T? Random<T>(this IEnumerable<T> coll) =>
        coll.Count() is > 0 and var count ? coll.ElementAt(GameRandom.Range(0, count)) : default;

    /// <summary>Different elements in random order; with <paramref name="allowOvercount"/>, round after round of them.</summary>
    public static IEnumerable<T> Random<T>(this IEnumerable<T> coll, int count, bool allowOvercount = false)
    {
        // Made as the walk begins, so that an empty collection fails then even when nothing is asked for.
        using var order = new RandomEnumerator<T>(coll, allowOvercount);
        for (var taken = 0; taken < count && order.MoveNext(); taken++)
            yield return order.Current;
    }

    public static IEnumerable<T> RandomShuffle<T>(this IEnumerable<T> coll) => coll.Random(coll.Count());

    /// <summary>Takes a collection so as to be preferred to LINQ's <c>Shuffle</c>, which ignores the host's seed.</summary>
    public static IEnumerable<T> Shuffle<T>(this IReadOnlyCollection<T> coll) => new RandomEnumerable<T>(coll);
}
