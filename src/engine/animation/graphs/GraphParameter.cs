namespace Talmora.Engine.Animation;

public enum ParameterKind { Float, Int, Bool, Trigger }

/// <summary>A value through which the game steers an <see cref="AnimationGraph"/>.</summary>
public sealed record GraphParameter(string Name, ParameterKind Kind, float Default = 0)
{
    public static GraphParameter Float(string name, float value = 0) => new(name, ParameterKind.Float, value);

    public static GraphParameter Int(string name, int value = 0) => new(name, ParameterKind.Int, value);

    public static GraphParameter Bool(string name, bool value = false) => new(name, ParameterKind.Bool, value ? 1 : 0);

    /// <summary>Stays set until a transition uses it.</summary>
    public static GraphParameter Trigger(string name) => new(name, ParameterKind.Trigger);
}
