namespace Template.Tools;

// Random picks and orders, all of which follow the host's seed.
public static partial class EnumerableExtensions
{
    /// <summary>Any one element; the default value when there is none.</summary>
    public static T? Random<T>(this IEnumerable<T> coll) =>
        coll.Count() is > 0 and var count ? coll.ElementAt(GameRandom.Range(0, count)) : default;

    /// <summary>Different elements in random order; with <paramref name="allowOvercount"/>, round after round of them.</summary>
    public static IEnumerable<T> Random<T>(this IEnumerable<T> coll, int count, bool allowOvercount = false) =>
        new RandomEnumerable<T>(coll, allowOvercount).Take(count);

    public static IEnumerable<T> RandomShuffle<T>(this IEnumerable<T> coll) => coll.Random(coll.Count());

    /// <summary>Takes a collection so as to be preferred to LINQ's <c>Shuffle</c>, which ignores the host's seed.</summary>
    public static IEnumerable<T> Shuffle<T>(this IReadOnlyCollection<T> coll) => new RandomEnumerable<T>(coll);
}
