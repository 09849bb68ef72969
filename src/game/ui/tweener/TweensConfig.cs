namespace QelTools;

/// <summary>The implementation of each kind of track.</summary>
public static class TweensConfig
{
    private static readonly Dictionary<Tween, Config> Configs = new()
    {
        [Tween.Position] = new Config<TweenPosition>(true, true),
        [Tween.Rotation] = new Config<TweenRotation>(true, true),
        [Tween.Scale] = new Config<TweenScale>(true, true),
        [Tween.Width] = new Config<TweenWidth>(true, true),
        [Tween.Height] = new Config<TweenHeight>(true, true),
        [Tween.Color] = new Config<TweenColor>(false, false),
        [Tween.Alpha] = new Config<TweenAlpha>(false, false),
        [Tween.Link] = new Config<TweenLink>(false, false),
        [Tween.Action] = new Config<TweenAction>(false, false),
    };

    public static Config For(Tween kind) => Configs[kind];

    /// <param name="valuesCouldBeSetFromContext">The kind's ends could be taken from the target as it stands.</param>
    /// <param name="hasAdditionMode">The kind's value could be added to the target's present one.</param>
    public abstract class Config(bool valuesCouldBeSetFromContext, bool hasAdditionMode)
    {
        public bool valuesCouldBeSetFromContext { get; } = valuesCouldBeSetFromContext;
        public bool hasAdditionMode { get; } = hasAdditionMode;

        public abstract ITween GetBehaviourInstance();
    }

    private sealed class Config<T>(bool valuesCouldBeSetFromContext, bool hasAdditionMode)
        : Config(valuesCouldBeSetFromContext, hasAdditionMode) where T : ITween, new()
    {
        public override ITween GetBehaviourInstance() => new T();
    }
}
