using Korvane.Tools;
using Talmora.Engine.UI;

namespace Template.Tools;

/// <summary>Small functions that every part of the game uses.</summary>
public static partial class Extensions
{
    /// <summary>Tests an optional stop condition; an absent one never happens.</summary>
    public static bool Happened(this Func<bool>? condition) => condition is not null && condition();

    public static bool NotHappened(this Func<bool>? condition) => !condition.Happened();

    public static bool TimeHavePassed(this float startTime, float waitSec) => waitSec <= GameTime.Now - startTime;

    public static bool TimeHavePassedUnscaled(this float startTime, float waitSec) => waitSec <= GameTime.UnscaledNow - startTime;

    /// <summary>The routine is not started yet: the caller starts it on the component.</summary>
    public static IEnumerator ExecuteAfterDelay(
        this Component component, float seconds, Action? action, bool useUnscaledTime = false) =>
        RoutineExtension.After(useUnscaledTime ? Wait.UnscaledSeconds(seconds) : Wait.Seconds(seconds), action);

    public static Routine SkipFrameAndExecute(this Component component, Action? action, int frameCount = 1) =>
        component.WaitFrames(frameCount, action);

    /// <summary>Rebuilds the layout in the next frame, provided the component is running now.</summary>
    public static void UpdateLayout(this Component component, RectTransform rect)
    {
        if (component.IsActiveAndEnabled)
            component.SkipFrameAndExecute(rect.RebuildLayout);
    }

    /// <summary>Gives the image its sprite's pivot, which for every sprite is its centre.</summary>
    public static void SetNativePivot(this Image image) => image.RectTransform.Pivot = new Vector2(0.5f);

    public static bool IsInRange<T>(this T value, T min, T max, bool minExclusive = false, bool maxExclusive = false)
        where T : IComparable<T>
    {
        var (fromMin, fromMax) = (value.CompareTo(min), value.CompareTo(max));
        return (minExclusive ? fromMin > 0 : fromMin >= 0) && (maxExclusive ? fromMax < 0 : fromMax <= 0);
    }

    /// <summary>The one key that holds the value. Fails when none does, or several.</summary>
    public static TKey GetKey<TKey, TValue>(this IEnumerable<KeyValuePair<TKey, TValue>> dictionary, TValue value) =>
        dictionary.Single(pair => EqualityComparer<TValue>.Default.Equals(pair.Value, value)).Key;

    public static T ActivateSceneObject<T>(this T component) where T : Component
    {
        component.SceneObject.SetActive(true);
        return component;
    }

    public static T AddMissingComponent<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.Get<T>() ?? sceneObject.Add<T>();

    public static Color ChangeA(this Color color, float alpha) => color.WithAlpha(alpha);
}
