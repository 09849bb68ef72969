/*
 * Fails a test when two points lie further apart than a distance, or two rotations further apart
 * than an angle in degrees; a difference of exactly the tolerance passes. Vector2 values are
 * compared through the Vector3 overload.
 */
namespace Talmora.Tests.Support;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Equal(expected.WithZ(), actual.WithZ(), tolerance);

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.1f) =>
        Assert.True(Quaternion.Angle(expected, actual) <= degrees, $"Expected {expected.EulerAngles} but got {actual.EulerAngles}");
}
