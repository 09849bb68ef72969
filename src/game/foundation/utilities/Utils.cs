using Template.Tools;

namespace Tools;

public static class Utils
{
    /// <summary>What <see cref="GetRandom"/> draws from.</summary>
    public static Random Random
    {
        get => GameHost.Current.Local<Generator>().Source;
        set => GameHost.Current.Local<Generator>().Source = value;
    }

    /// <summary>The default value when there is nothing to pick from.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[Random.Next(list.Count)] : default;

    public static T GetRandomEnumValue<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[GameRandom.Range(0, values.Length)];
    }

    /// <summary>Carries <paramref name="v"/> from the input range into the output range, never beyond its ends.</summary>
    public static float Remap(float iMin, float iMax, float oMin, float oMax, float v) => v.Remap(iMin, iMax, oMin, oMax);

    /// <inheritdoc cref="Remap(float, float, float, float, float)"/>
    public static float Remap(float iMin, float iMax, float oMin, float oMax, float v, Curve curve) =>
        v.Remap(iMin, iMax, oMin, oMax, curve);

    /// <summary>The angle as seen along the axis: whatever the vectors have of the axis' own direction is left out.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.SignedAngle(Vector3.Cross(axis, from), Vector3.Cross(axis, to), axis);

    public static Color Alpha(this Color color, float value) => color.WithAlpha(value);

    public static Vector3 With(this Vector3 vector, float? x = null, float? y = null, float? z = null) => vector.Change(x, y, z);

    public static Vector2 With(this Vector2 vector, float? x = null, float? y = null) => new(x ?? vector.X, y ?? vector.Y);

    public static Vector3 Offset(this Vector3 vector, float x = 0, float y = 0, float z = 0) => vector + new Vector3(x, y, z);

    public static Vector3 Offset(this Vector2 vector, float x = 0, float y = 0) => vector.WithZ().Offset(x, y);

    /// <summary>Copies every public instance field.</summary>
    public static void CopyValues<T>(T source, T copy) where T : class
    {
        foreach (var field in source.GetType().GetFields().Where(field => !field.IsStatic))
            field.SetValue(copy, field.GetValue(source));
    }

    private sealed class Generator
    {
        public Random Source { get; set; } = GameRandom.NewSource();
    }
}
