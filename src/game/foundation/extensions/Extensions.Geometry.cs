using System.Globalization;

namespace Template.Tools;

// Numbers, vectors, angles and rectangles. Angles are degrees.
public static partial class Extensions
{
    /// <summary>Carries a value from one range into another, never beyond its ends.</summary>
    public static float Remap(this float value, float sourceMin, float sourceMax, float targetMin, float targetMax) =>
        Maths.Lerp(targetMin, targetMax, Maths.InverseLerp(sourceMin, sourceMax, value));

    /// <inheritdoc cref="Remap(float, float, float, float, float)"/>
    public static float Remap(this float value, float sourceMin, float sourceMax, float targetMin, float targetMax, Curve curve) =>
        Maths.Lerp(targetMin, targetMax, curve.Evaluate(Maths.InverseLerp(sourceMin, sourceMax, value)));

    /// <inheritdoc cref="Remap(float, float, float, float, float)"/>
    public static Vector3 Remap(this float value, float sourceMin, float sourceMax, Vector3 targetMin, Vector3 targetMax) =>
        Vector3.Lerp(targetMin, targetMax, Maths.InverseLerp(sourceMin, sourceMax, value));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int ToPercent(this float value) => (int)MathF.Round(value * 100);

    public static Vector3 Change(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    public static Vector2 ToVector2XZ(this Vector3 vector) => vector.XZ;

    public static Vector3 ToVector3XZ(this Vector2 vector) => vector.OnGround();

    /// <summary>The vector as seen by someone who faces <paramref name="forward"/>: y is ahead, x to the right.</summary>
    public static Vector2 TransformDirection(this Vector2 vector, Vector2 forward)
    {
        var (sin, cos) = MathF.SinCos(Vector2.SignedAngle(vector, forward) * Maths.DegreesToRadians);
        return vector.Length() * new Vector2(sin, cos);
    }

    /// <summary>Turns the vector to the nearest multiple of <paramref name="step"/> degrees from the x axis.</summary>
    public static Vector2 RoundToDirection(this Vector2 vector, float step)
    {
        var steps = MathF.Round(MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees / step);
        var (sin, cos) = MathF.SinCos(steps * step * Maths.DegreesToRadians);
        return vector.Length() * new Vector2(cos, sin);
    }

    public static float CalculateLineLength(this IEnumerable<Vector3> points)
    {
        var length = 0f;
        Vector3? previous = null;
        foreach (var point in points)
        {
            length += Vector3.Distance(previous ?? point, point);
            previous = point;
        }

        return length;
    }

    public static Vector3 ClosestLinePoint(Vector3 lineStart, Vector3 lineDirection, Vector3 target) =>
        lineStart + (target - lineStart).ProjectOnto(lineDirection);

    public static Vector2 RandomVector2(float maxMagnitude, float minMagnitude = 0) =>
        new Vector2(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f)).Normalized * GameRandom.Range(minMagnitude, maxMagnitude);

    public static Vector3 RandomVector3XZ(float maxMagnitude, float minMagnitude = 0) =>
        RandomVector2(maxMagnitude, minMagnitude).OnGround();

    /// <summary>Takes out whole turns and keeps the sign: -30 stays -30.</summary>
    public static float DegTo0To360(this float angle) => angle % 360;

    /// <summary>Takes out whole turns, then writes an angle above 180 as a negative one.</summary>
    public static float DegTo180(this float angle) => angle % 360 > 180 ? angle % 360 - 360 : angle % 360;

    public static Quaternion FromTo(this Quaternion from, Quaternion to) => from.Inverted * to;

    /// <summary>Writes "(x, y, z)" with two decimals, as <see cref="ParseVector3"/> reads it.</summary>
    public static string ToStoredText(this Vector3 vector) =>
        string.Create(CultureInfo.InvariantCulture, $"({vector.X:F2}, {vector.Y:F2}, {vector.Z:F2})");

    /// <summary>Reads "(x, y, z)".</summary>
    public static Vector3 ParseVector3(this string text)
    {
        return text.Trim() is ['(', .. var inner, ')'] && inner.Split(',') is [var x, var y, var z]
            ? new Vector3(Read(x), Read(y), Read(z))
            : throw new FormatException($"\"{text}\" is not a vector");

        static float Read(string number) => float.Parse(number, CultureInfo.InvariantCulture);
    }

    /// <summary>What lies of the rectangle inside the area; an empty rectangle on its own edge when nothing does.</summary>
    public static Rect GetIntersection(this Rect rect, Rect area)
    {
        var min = Vector2.Clamp(Vector2.Clamp(rect.Min, area.Min, area.Max), rect.Min, rect.Max);
        return new Rect(min, Vector2.Clamp(Vector2.Min(rect.Max, area.Max) - min, Vector2.Zero, rect.Size));
    }
}
