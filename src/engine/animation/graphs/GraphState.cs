namespace Talmora.Engine.Animation;

/// <summary>A motion and the ways out of it, tried in order. With no motion, the layers beneath show through.</summary>
public sealed class GraphState(string name, Motion? motion, params Transition[] transitions)
{
    public string Name => name;
    public Motion Motion { get; } = motion ?? AnimationClip.Still(Pose.Rest);
    public IReadOnlyList<Transition> Transitions { get; } = [.. transitions];

    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>. Clips do not run backwards.</summary>
    public ParameterId? SpeedParameter { get; init; }

    internal bool Loops => Motion.Clips[0].Loops;
}
