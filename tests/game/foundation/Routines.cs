namespace Talmora.Tests.Foundation;

/// <summary>Small routines for tests to wait on.</summary>
internal static class Routines
{
    public static IEnumerator After(object? awaited, Action? then = null)
    {
        yield return awaited;
        then?.Invoke();
    }

    public static IEnumerator Seconds(float seconds, Action? then = null) => After(Wait.Seconds(seconds), then);
}
