namespace Talmora.Engine.Animation;

/// <summary>
/// Parameters and layers of states: all that an <see cref="Animator"/> can play. Every name in it is checked when it is
/// made, and it never changes, so animators and hosts can share it.
/// </summary>
public sealed class AnimationGraph
{
    private readonly Dictionary<int, int> _parameterIndices;
    private readonly Dictionary<AnimationClip, int[]> _slots;

    public AnimationGraph(IEnumerable<GraphParameter> parameters, params GraphLayer[] layers)
    {
        Parameters = [.. parameters];
        Layers = [.. layers];
        Clips = [.. layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion.Clips).Distinct()];
        Channels = [Channel.Travel, .. Clips.SelectMany(clip => clip.Tracks).Select(track => track.Channel).Distinct()];
        _parameterIndices = Parameters.Index().ToDictionary(entry => Animator.Hash(entry.Item.Name), entry => entry.Index);
        _slots = Clips.ToDictionary(clip => clip, clip => Array.ConvertAll(clip.Tracks, track => Channels.IndexOf(track.Channel)));

        foreach (var layer in layers)
            Check(layer);
        foreach (var channel in Channels.Where(channel => channel.Kind == ChannelKind.Parameter))
            Require(channel.Target, isTrigger: false);
    }

    public IReadOnlyList<GraphParameter> Parameters { get; }
    public IReadOnlyList<GraphLayer> Layers { get; }
    public IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>The names of the bones that its clips move.</summary>
    public IEnumerable<string> Bones => Channels.Where(channel => channel.IsBone).Select(channel => channel.Target).Distinct();

    /// <summary>All that its clips drive, root motion first. A channel's index here is its slot in a mixed pose.</summary>
    internal Channel[] Channels { get; }

    /// <summary>A graph that plays one clip.</summary>
    public static AnimationGraph Of(AnimationClip clip) => new([], new GraphLayer("Base", new GraphState("Play", clip)));

    public bool HasParameter(ParameterId parameter) => IndexOf(parameter) >= 0;

    internal int IndexOf(ParameterId parameter) => _parameterIndices.GetValueOrDefault(parameter.Hash, -1);

    /// <summary>The slot of each of a clip's tracks.</summary>
    internal int[] SlotsOf(AnimationClip clip) => _slots[clip];

    private void Check(GraphLayer layer)
    {
        var names = layer.States.Select(state => state.Name).ToHashSet();
        if (names.Count == 0 || names.Count != layer.States.Count)
            throw new ArgumentException($"Layer {layer.Name} needs states, each with a name of its own");
        if (layer.Transitions.FirstOrDefault(transition => !names.Contains(transition.Target)) is { } stray)
            throw new ArgumentException($"Layer {layer.Name} has no state {stray.Target}");

        foreach (var condition in layer.Transitions.SelectMany(transition => transition.Conditions))
            Require(condition.Parameter, condition.NeedsTrigger);
        foreach (var state in layer.States)
        {
            foreach (var input in state.SpeedParameter is { } speed ? state.Motion.Inputs.Append(speed) : state.Motion.Inputs)
                Require(input, isTrigger: false);
        }
    }

    private void Require(ParameterId parameter, bool isTrigger)
    {
        if (!HasParameter(parameter) || Parameters[IndexOf(parameter)].Kind == ParameterKind.Trigger != isTrigger)
            throw new ArgumentException($"The graph has no {(isTrigger ? "trigger" : "value")} {parameter}");
    }
}
