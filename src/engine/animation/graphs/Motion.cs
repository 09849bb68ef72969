namespace Talmora.Engine.Animation;

/// <summary>What a state plays: a clip, or clips that run in step with one another and are mixed by parameters.</summary>
public abstract class Motion
{
    public abstract IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>The parameters that it reads.</summary>
    internal virtual IEnumerable<ParameterId> Inputs => [];

    /// <summary>The weights are settled when the state is entered, and later changes of the inputs are ignored.</summary>
    internal virtual bool WeighsOnce => false;

    /// <summary>Gives each clip its share. The weights arrive as zeros and leave with a sum of 1.</summary>
    internal abstract void Weigh(ParameterValues parameters, Span<float> weights);
}
