using System.Diagnostics.CodeAnalysis;

namespace Template.Tools;

/// <summary>What LINQ lacks, and the few of its operations that the game wants in a form of its own.</summary>
public static partial class EnumerableExtensions
{
    public static IEnumerable<T> AppendIf<T>(this IEnumerable<T> source, bool condition, T appendix) =>
        condition ? source.Append(appendix) : source;

    public static IEnumerable<T> Except<T>(this IEnumerable<T> first, T exceptElement) =>
        first.Where(element => !EqualityComparer<T>.Default.Equals(element, exceptElement));

    public static IEnumerable<T> Except<T, TOther>(
        this IEnumerable<T> from, IEnumerable<TOther> second, Func<T, TOther, bool> checkSameElements) =>
        from.Where(element => !second.Any(other => checkSameElements(element, other)));

    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (var element in source)
            action(element);
    }

    public static void ForEach<T>(this IEnumerable<T> source, Action<int, T> action)
    {
        foreach (var (position, element) in source.Index())
            action(position, element);
    }

    /// <summary>-1 when no element is equal.</summary>
    public static int IndexOf<T>(this IEnumerable<T> collection, T element) =>
        collection.IndicesOfMatching((candidate, _) => EqualityComparer<T>.Default.Equals(candidate, element)).FirstOrDefault(-1);

    public static IEnumerable<int> IndicesOfMatching<T>(this IEnumerable<T> collection, Func<T, int, bool> predicate) =>
        collection.Index().SelectWhere(entry => entry.Index, entry => predicate(entry.Item, entry.Index));

    public static bool IsEmpty<T>(this IEnumerable<T> source) => !source.Any();

    public static string JoinToString<T>(this IEnumerable<T> source, Func<T, string>? toString = null, string separator = ", ") =>
        toString is null ? string.Join(separator, source) : string.Join(separator, source.Select(toString));

    public static IEnumerable<TResult> SelectWhere<T, TResult>(
        this IEnumerable<T> source, Func<T, TResult> selector, Func<T, bool> predicate) =>
        source.Where(predicate).Select(selector);

    /// <summary>Finds the one element of a subtype. Fails when there are several.</summary>
    public static bool TryGetByType<TSource, TSubtype>(this IEnumerable<TSource> source, [NotNullWhen(true)] out TSubtype? result)
    {
        var matches = source.OfType<TSubtype>().ToList();
        result = matches.SingleOrDefault(static _ => true);
        return matches.Count > 0;
    }

    /// <summary>Finds the element with the highest score; the earliest of equals.</summary>
    public static bool TrySelectWhereMax<T, TValue>(
        this IEnumerable<T> source, Func<T, TValue> selector, [NotNullWhen(true)] out T? maxElement, out TValue maxValue)
        where TValue : struct, IComparable<TValue> =>
        TrySelectAndCompare(source, selector, static comparison => comparison > 0, out maxElement, out maxValue);

    /// <summary>Finds the element with the lowest score; the earliest of equals.</summary>
    public static bool TrySelectWhereMin<T, TValue>(
        this IEnumerable<T> source, Func<T, TValue> selector, [NotNullWhen(true)] out T? minElement, out TValue minValue)
        where TValue : struct, IComparable<TValue> =>
        TrySelectAndCompare(source, selector, static comparison => comparison < 0, out minElement, out minValue);

    public static IEnumerable<TTarget> WhereIs<T, TTarget>(this IEnumerable<T> collection) => collection.OfType<TTarget>();

    public static IEnumerable<T> Yield<T>(this T item)
    {
        yield return item;
    }

    /// <summary>One element, made anew by every walk.</summary>
    public static IEnumerable<T> Yield<T>(this Func<T> getItem)
    {
        yield return getItem();
    }

    /// <summary>
    /// Pairs the elements at the same position, up to the end of the shorter sequence. Takes a collection so that
    /// a call on one is not ambiguous with LINQ's own, which does the same for any sequence.
    /// </summary>
    public static IEnumerable<(T First, TSecond Second)> Zip<T, TSecond>(this IReadOnlyCollection<T> source, IEnumerable<TSecond> second) =>
        Enumerable.Zip(source, second);

    private static bool TrySelectAndCompare<T, TValue>(
        IEnumerable<T> source,
        Func<T, TValue> selector,
        Func<int, bool> isBetter,
        [NotNullWhen(true)] out T? bestElement,
        out TValue bestValue) where TValue : struct, IComparable<TValue>
    {
        (bestElement, bestValue) = (default, default);
        var isFound = false;
        foreach (var element in source)
        {
            var value = selector(element);
            if (!isFound || isBetter(value.CompareTo(bestValue)))
                (bestElement, bestValue, isFound) = (element, value, true);
        }

        return isFound;
    }
}
