/*
 * Keeps a list of state runs, the last being the current state, and blends them by how far each
 * has faded in. Advance takes a transition, moves time on and gathers events; Sample then hands
 * the clips to the mixer and closes the layer there. Reset or Play must come first, since both
 * need at least one run.
 */
namespace Talmora.Engine.Animation;

/// <summary>One animator's state machine for a layer. A cross-fade may be interrupted by another without a jump.</summary>
internal sealed class LayerPlayback(GraphLayer layer, AnimationGraph graph, ParameterValues parameters)
{
    private readonly Dictionary<string, GraphState> _states = layer.States.ToDictionary(state => state.Name);
    private readonly bool[] _mask = Array.ConvertAll(graph.Channels, layer.Drives);
    /// <summary>
    /// Sized for the largest motion, so a spare run can serve any state of the layer.
    /// </summary>
    private readonly int _maxClips = layer.States.Max(state => state.Motion.Clips.Count);
    private readonly Stack<StatePlayback> _spare = [];

    /// <summary>Oldest first; each fades in over all before it.</summary>
    private readonly List<StatePlayback> _runs = [];

    public float Weight { get; set; }
    public GraphState State => Current.State;

    private StatePlayback Current => _runs[^1];

    public void Reset()
    {
        Weight = layer.Weight;
        Play(layer.States[0].Name, 0);
    }

    public void Play(string state, float phase)
    {
        // Looked up before the runs are cleared, so an unknown name throws and leaves them as they
        // were.
        var target = _states[state];
        _runs.ForEach(_spare.Push);
        _runs.Clear();
        Enter(target, 0, phase);
    }

    /// <summary>Takes at most one transition. A layer runs, and sends events, whatever its weight.</summary>
    public void Advance(float seconds, List<ClipEvent> due)
    {
        // Ways without an exit phase are tried before time moves; the others need this frame's
        // step to tell whether their phase was reached.
        var wasInterrupted = TryLeave(atEnd: false);
        foreach (var run in _runs)
            run.Advance(seconds);
        if (!wasInterrupted)
            TryLeave(atEnd: true);

        DropFadedRuns(due);
        foreach (var run in _runs)
            run.CollectEvents(due);
    }

    public void Sample(PoseMixer mixer)
    {
        if (Weight == 0)
            return;

        var remaining = 1f;
        for (var i = _runs.Count - 1; i >= 0; i--)
        {
            // Presences of 1, 0.5 and 0.5, oldest first, give shares of 0.25, 0.25 and 0.5. After
            // Advance the oldest has presence 1, so shares add up to 1.
            var share = remaining * _runs[i].Presence;
            _runs[i].Sample(mixer, share);
            remaining -= share;
        }

        mixer.FinishLayer(Weight, layer.IsAdditive, _mask);
    }

    private bool TryLeave(bool atEnd)
    {
        var way = FindOpen(layer.FromAnyState, atEnd, mayRestart: false) ?? FindOpen(State.Transitions, atEnd, mayRestart: true);
        if (way is null)
            return false;

        // Must precede Enter, which makes the new run Current.
        if (way.ExitPhase is { } phase)
            Current.LeaveAt(phase);
        else
            Current.Interrupt();
        parameters.UseTriggers(way);
        Enter(_states[way.Target], way.Fade, 0);
        return true;
    }

    private Transition? FindOpen(IReadOnlyList<Transition> transitions, bool atEnd, bool mayRestart)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var way = transitions[i];
            var isDue = way.ExitPhase is { } phase ? atEnd && Current.HasReached(phase) : !atEnd;
            // From any state, a way into the current one needs a trigger; a flag that stays set
            // would restart it every frame.
            if (isDue && parameters.Allow(way) && (mayRestart || way.Target != State.Name || way.NeedsTrigger))
                return way;
        }

        return null;
    }

    private void Enter(GraphState state, float fade, float phase)
    {
        _runs.Add(_spare.TryPop(out var spare) ? spare : new StatePlayback(parameters, _maxClips));
        Current.Start(state, fade, phase);
    }

    private void DropFadedRuns(List<ClipEvent> due)
    {
        // Play enters without a fade, so there is always a run at full presence. Those before it
        // get no share.
        var hidden = _runs.FindLastIndex(static run => run.Presence == 1);
        for (var i = 0; i < hidden; i++)
        {
            _runs[i].CollectOwedEvents(due);
            _spare.Push(_runs[i]);
        }

        _runs.RemoveRange(0, hidden);
    }
}
