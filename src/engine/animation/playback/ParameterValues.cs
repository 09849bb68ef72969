namespace Talmora.Engine.Animation;

/// <summary>One animator's values of its graph's parameters. Flags and triggers are 0 or 1.</summary>
internal sealed class ParameterValues(AnimationGraph graph)
{
    private readonly float[] _values = new float[graph.Parameters.Count];
    private readonly List<ParameterId> _usedTriggers = new(graph.Layers.Count);

    public ref float this[ParameterId parameter] => ref _values[graph.IndexOf(parameter)];

    public void Reset()
    {
        for (var i = 0; i < _values.Length; i++)
            _values[i] = graph.Parameters[i].Default;
    }

    public bool Allow(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.HoldsFor(this[condition.Parameter]))
                return false;
        }

        return true;
    }

    /// <summary>Its triggers stay set until <see cref="ClearUsedTriggers"/>, so that every layer can answer them.</summary>
    public void UseTriggers(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.NeedsTrigger)
                _usedTriggers.Add(condition.Parameter);
        }
    }

    public void ClearUsedTriggers()
    {
        foreach (var trigger in _usedTriggers)
            this[trigger] = 0;
        _usedTriggers.Clear();
    }
}
