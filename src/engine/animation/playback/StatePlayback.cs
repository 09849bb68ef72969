namespace Talmora.Engine.Animation;

/// <summary>One run through a state. Its time counts plays of the motion: 2.5 is halfway through the third.</summary>
internal sealed class StatePlayback(ParameterValues parameters, int maxClips)
{
    private const double BeforeStart = -1e-9;

    private readonly float[] _weights = new float[maxClips];
    private double _time;
    private double _previousTime;
    private double _eventsSentUntil;
    private double _lastCycleWithEvents;
    private float _fadeLeft;
    private float _fadeDuration;
    private int _leader;

    public GraphState State { get; private set; } = null!;

    /// <summary>How far it has faded in over the runs before it.</summary>
    public float Presence => _fadeLeft <= 0 ? 1 : Maths.Smooth(1 - _fadeLeft / _fadeDuration);

    private IReadOnlyList<AnimationClip> Clips => State.Motion.Clips;

    public void Start(GraphState state, float fade, float phase = 0)
    {
        State = state;
        _time = _previousTime = phase;
        _eventsSentUntil = phase + BeforeStart;
        _lastCycleWithEvents = state.Loops ? double.MaxValue : 0;
        _fadeLeft = _fadeDuration = fade;
        Weigh();
        _leader = Heaviest();
    }

    public void Advance(float seconds)
    {
        if (!State.Motion.WeighsOnce)
            Weigh();

        var rate = 0f;
        for (var i = 0; i < Clips.Count; i++)
            rate += _weights[i] / Clips[i].Duration;
        rate *= State.Speed * (State.SpeedParameter is { } speed ? parameters[speed] : 1);

        _previousTime = _time;
        _time += seconds * float.MaxNumber(rate, 0);
        _fadeLeft -= seconds;
    }

    /// <summary>A loop reaches the phase in one frame of each cycle; any other motion has reached it for good.</summary>
    public bool HasReached(float phase) =>
        State.Loops ? CycleOf(phase) >= 0 && CycleOf(phase) + phase > _previousTime : _time >= phase;

    /// <summary>Leaves at a phase just reached: the events of that cycle are still owed, and no later ones.</summary>
    public void LeaveAt(float phase) => _lastCycleWithEvents = State.Loops ? CycleOf(phase) + Math.Ceiling(phase) - 1 : 0;

    public void Interrupt() => _lastCycleWithEvents = -1;

    public void CollectEvents(List<ClipEvent> due) => CollectEvents(due, _time);

    /// <summary>For a run that has faded out before its last events.</summary>
    public void CollectOwedEvents(List<ClipEvent> due) => CollectEvents(due, _lastCycleWithEvents + 1);

    public void Sample(PoseMixer mixer, float weight)
    {
        var (phase, progress) = State.Loops
            ? (_time % 1, _time - _previousTime)
            : (Math.Min(_time, 1), Math.Min(_time, 1) - Math.Min(_previousTime, 1));
        for (var i = 0; i < Clips.Count; i++)
        {
            if (_weights[i] * weight > 0.0001f)
                mixer.Add(Clips[i], (float)phase, (float)progress, _weights[i] * weight);
        }
    }

    /// <summary>The latest cycle that has played up to a phase.</summary>
    private double CycleOf(float phase) => Math.Floor(_time - phase);

    // One clip of a blend speaks for all, and keeps the word to the end of the cycle, so no step sounds twice.
    private void CollectEvents(List<ClipEvent> due, double until)
    {
        for (var cycle = Math.Max(Math.Floor(_eventsSentUntil), 0); cycle <= Math.Min(until, _lastCycleWithEvents); cycle++)
        {
            if (cycle > _eventsSentUntil || _weights[_leader] == 0 || Clips[_leader].Events.Count == 0)
                _leader = Heaviest();

            var events = Clips[_leader].Events;
            for (var i = 0; i < events.Count; i++)
            {
                var time = cycle + events[i].Phase;
                if (time > _eventsSentUntil && time <= until)
                    due.Add(events[i]);
            }
        }

        _eventsSentUntil = until;
    }

    private void Weigh()
    {
        Array.Clear(_weights);
        State.Motion.Weigh(parameters, _weights.AsSpan(0, Clips.Count));
    }

    private int Heaviest()
    {
        var heaviest = 0;
        for (var i = 1; i < Clips.Count; i++)
            heaviest = _weights[i] > _weights[heaviest] ? i : heaviest;
        return heaviest;
    }
}
