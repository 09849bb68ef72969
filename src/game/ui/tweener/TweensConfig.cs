namespace QelTools;

/// <summary>The implementation of each kind of track.</summary>
public static class TweensConfig
{
    private static readonly Dictionary<Tween, Config> Configs = new()
    {
        [Tween.Position] = new Config<TweenPosition>(),
        [Tween.Rotation] = new Config<TweenRotation>(),
        [Tween.Scale] = new Config<TweenScale>(),
        [Tween.Width] = new Config<TweenWidth>(),
        [Tween.Height] = new Config<TweenHeight>(),
        [Tween.Color] = new Config<TweenColor>(),
        [Tween.Alpha] = new Config<TweenAlpha>(),
        [Tween.Link] = new Config<TweenLink>(),
        [Tween.Action] = new Config<TweenAction>(),
    };

    public static Config For(Tween kind) => Configs[kind];

    public abstract class Config
    {
        public abstract ITween GetBehaviourInstance();
    }

    private sealed class Config<T> : Config where T : ITween, new()
    {
        public override ITween GetBehaviourInstance() => new T();
    }
}
