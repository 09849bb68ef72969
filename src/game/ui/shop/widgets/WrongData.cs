namespace Template.ShopImpl.UI;

/// <summary>The error of a view that was handed data of another kind.</summary>
internal static class WrongData
{
    public static ArgumentException Of<TExpected>(object? given) =>
        new("Data is expected to be of type " + typeof(TExpected).Name + " but have " + (given?.GetType().Name ?? "null"));
}
