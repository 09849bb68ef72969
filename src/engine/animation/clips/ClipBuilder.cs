namespace Talmora.Engine.Animation;

/// <summary>
/// Writes a clip pose by pose. Each key is a whole pose: a bone that only other keys mention is at rest in it. Bones that
/// no key mentions are left to the layers beneath. Times are seconds.
/// </summary>
public sealed class ClipBuilder
{
    private readonly float _duration;
    private readonly bool _loops;
    private readonly SortedList<float, Pose> _keys = [];
    private readonly List<ClipEvent> _events = [];
    private Vector4? _travel;

    private ClipBuilder(float duration, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        (_duration, _loops) = (duration, loops);
    }

    /// <summary>A clip that plays once and then holds its last pose.</summary>
    public static ClipBuilder Once(float duration) => new(duration, loops: false);

    /// <summary>A clip that repeats. Unless it has a key at its very end, it flows back into its key at 0.</summary>
    public static ClipBuilder Loop(float duration) => new(duration, loops: true);

    public ClipBuilder Key(float time, Pose pose)
    {
        _keys.Add(PhaseAt(time), pose);
        return this;
    }

    /// <summary>Evenly spaced keys from a function of the phase, which runs from 0 to 1.</summary>
    public ClipBuilder Keys(int count, Func<float, Pose> poseAt)
    {
        var spans = _loops ? count : count - 1f;
        for (var i = 0; i < count; i++)
            _keys.Add(i / spans, poseAt(i / spans));
        return this;
    }

    /// <summary>Calls every <typeparamref name="T"/> on the animator's object, enabled or not.</summary>
    public ClipBuilder Event<T>(float time, Action<T> call) where T : class
    {
        _events.Add(new ClipEvent<T>(PhaseAt(time), call));
        return this;
    }

    /// <summary>Root motion: how far one play carries and turns the figure, at an even pace.</summary>
    public ClipBuilder Travels(Vector3 distance, float yaw = 0)
    {
        _travel = new Vector4(distance, yaw);
        return this;
    }

    public AnimationClip Build()
    {
        var keys = _keys.Select(key => (Phase: key.Key, Pose: key.Value)).ToList();
        var closed = _loops && _keys.ContainsKey(0) && !_keys.ContainsKey(1);
        if (closed)
            keys.Add((1, keys[0].Pose));

        var tracks = keys.SelectMany(key => key.Pose.Channels).Distinct().Select(channel => new Track(channel, keys, closed));
        return new AnimationClip(_duration, _loops, [.. tracks], [.. _events.OrderBy(clipEvent => clipEvent.Phase)], _travel);
    }

    private float PhaseAt(float time) => time >= 0 && time <= _duration
        ? time / _duration
        : throw new ArgumentOutOfRangeException(nameof(time), time, $"The clip lasts {_duration} s");
}
