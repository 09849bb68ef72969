namespace Template.Tools;

/// <summary>Walks the declared values of an enumeration as a ring, in ascending order.</summary>
public static class EnumExtensions
{
    public static IEnumerable<T> EnumToEnumerable<T>() where T : struct, Enum => Values<T>();

    /// <summary>The first value follows one that is not declared.</summary>
    public static T NextEnum<T>(this T enumValue) where T : struct, Enum
    {
        var values = Values<T>();
        return values[values.RingShiftIndexRight(values.IndexOf(enumValue))];
    }

    public static T PreviousEnum<T>(this T enumValue) where T : struct, Enum => enumValue.IterateValues().Last();

    /// <summary>Every value once, beginning with the given one.</summary>
    public static IEnumerable<T> IterateValues<T>(this T startValue) where T : struct, Enum
    {
        var values = Values<T>();
        var start = values.IndexOf(startValue);
        if (start < 0)
            throw new ArgumentOutOfRangeException(nameof(startValue), startValue, $"Not a value of {typeof(T).Name}");

        foreach (var value in values.RingShiftRight(start))
            yield return value;
    }

    public static T Random<T>() where T : struct, Enum => Values<T>().Random();

    // The runtime's own order puts negative values last.
    private static List<T> Values<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Distinct().Order()];
}
