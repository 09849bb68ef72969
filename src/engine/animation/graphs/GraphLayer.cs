namespace Talmora.Engine.Animation;

/// <summary>A state machine that starts in its first state. Its pose goes over that of the layers before it.</summary>
public sealed class GraphLayer(string name, params GraphState[] states)
{
    public string Name => name;
    public IReadOnlyList<GraphState> States { get; } = [.. states];

    /// <summary>Tried before the current state's own transitions. Only a trigger restarts the current state.</summary>
    public IReadOnlyList<Transition> FromAnyState { get; init; } = [];

    /// <summary>The weight it starts with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Adds its pose to the one beneath instead of replacing it.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>The only bones it moves; all when null. A masked layer has no root motion.</summary>
    public IReadOnlyCollection<string>? Mask { get; init; }

    internal IEnumerable<Transition> Transitions => FromAnyState.Concat(States.SelectMany(state => state.Transitions));

    internal bool Drives(Channel channel) => Mask is null || channel.Kind == ChannelKind.Parameter || Mask.Contains(channel.Target);
}
