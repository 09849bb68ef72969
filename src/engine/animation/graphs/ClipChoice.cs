namespace Talmora.Engine.Animation;

/// <summary>Plays the variant whose index a parameter holds when the state is entered; an index too high wraps round.</summary>
public sealed class ClipChoice(ParameterId index, params AnimationClip[] variants) : Motion
{
    public override IReadOnlyList<AnimationClip> Clips { get; } = [.. variants];

    internal override IEnumerable<ParameterId> Inputs => [index];
    internal override bool WeighsOnce => true;

    internal override void Weigh(ParameterValues parameters, Span<float> weights) =>
        weights[(int)Maths.Repeat(MathF.Round(parameters[index]), weights.Length)] = 1;
}
