namespace Talmora.Engine.Animation;

/// <summary>One animator's run of a graph.</summary>
internal sealed class GraphPlayback
{
    private readonly PoseMixer _mixer;

    public GraphPlayback(AnimationGraph graph)
    {
        _mixer = new PoseMixer(graph);
        Parameters = new ParameterValues(graph);
        Layers = [.. graph.Layers.Select(layer => new LayerPlayback(layer, graph, Parameters))];
        Reset();
    }

    public ParameterValues Parameters { get; }
    public LayerPlayback[] Layers { get; }

    public void Reset()
    {
        Parameters.Reset();
        foreach (var layer in Layers)
            layer.Reset();
    }

    /// <summary>Moves on, notes the events that were passed and returns the mixed pose.</summary>
    public PoseMixer Advance(float seconds, List<ClipEvent> due)
    {
        _mixer.Begin();
        foreach (var layer in Layers)
        {
            layer.Advance(seconds, due);
            layer.Sample(_mixer);
        }

        Parameters.ClearUsedTriggers();
        return _mixer;
    }
}
