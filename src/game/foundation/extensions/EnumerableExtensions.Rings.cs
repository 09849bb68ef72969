/*
 * Index methods step round a ring, and sequence methods rotate one by turning the shift into a
 * starting position. Both rely on Wrap.
 */
namespace Template.Tools;

// Sequences whose end joins their start. A negative step may give a negative index.
public static partial class EnumerableExtensions
{
    public static int RingShiftIndexRight(int index, int ringSize, int increment = 1) => Wrap(index + increment, ringSize);

    /// <summary>
    /// Reducing the decrement first keeps the sum from going negative: in a ring of 5, index 1 less
    /// 7 is 1 + 5 - 2 = 4.
    /// </summary>
    public static int RingShiftIndexLeft(int index, int ringSize, int decrement = 1) =>
        Wrap(index + ringSize - Wrap(decrement, ringSize), ringSize);

    public static int RingShiftIndexRight<T>(this IEnumerable<T> collection, int index, int increment = 1) =>
        RingShiftIndexRight(index, collection.Count(), increment);

    public static int RingShiftIndexLeft<T>(this IEnumerable<T> collection, int index, int decrement = 1) =>
        RingShiftIndexLeft(index, collection.Count(), decrement);

    /// <summary>The last <paramref name="shift"/> elements come first.</summary>
    public static IEnumerable<T> RingShiftLeft<T>(this IEnumerable<T> collection, int shift)
    {
        var count = collection.Count();
        // Five elements shifted by 2 start at position 3. A shift of 0 starts at the count, which
        // leaves the order unchanged.
        return StartingAt(collection, count - Wrap(shift, count));
    }

    /// <summary>The first <paramref name="shift"/> elements go last.</summary>
    public static IEnumerable<T> RingShiftRight<T>(this IEnumerable<T> collection, int shift) =>
        StartingAt(collection, Wrap(shift, collection.Count()));

    /// <summary>
    /// Walks the collection twice, so it must yield the same elements each time.
    /// </summary>
    private static IEnumerable<T> StartingAt<T>(IEnumerable<T> collection, int start) =>
        collection.Skip(start).Concat(collection.Take(start));

    /// <summary>
    /// An empty ring returns the index as it came, since a remainder by zero would throw.
    /// </summary>
    private static int Wrap(int index, int ringSize) => ringSize == 0 ? index : index % ringSize;
}
