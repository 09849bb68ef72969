namespace Talmora.Engine.Animation;

/// <summary>A smooth curve through the keys of one channel. It never overshoots a key, so equal keys make a hold.</summary>
internal sealed class Track
{
    private readonly float[] _phases;
    private readonly Vector4[] _values;
    private readonly Vector4[] _slopes;

    /// <param name="closed">The last key repeats the first, and the curve passes that seam without a corner.</param>
    public Track(Channel channel, IReadOnlyList<(float Phase, Pose Pose)> keys, bool closed)
    {
        Channel = channel;
        _phases = [.. keys.Select(key => key.Phase)];
        _values = [.. keys.Select(key => key.Pose[channel])];
        _slopes = new Vector4[keys.Count];
        for (var i = 1; i < keys.Count; i++)
            _values[i] = channel.Align(_values[i], _values[i - 1]);
        for (var i = 1; i < keys.Count - 1; i++)
            _slopes[i] = SlopeBetween(Chord(i - 1), Chord(i));

        // A full spin ends on the other spelling of the rotation it began with.
        var seam = _values[0] == _values[^1] ? 1 : -1;
        if (closed)
            _slopes[^1] = seam * (_slopes[0] = SlopeBetween(seam * Chord(keys.Count - 2), Chord(0)));
    }

    public Channel Channel { get; }

    public Vector4 Evaluate(float phase)
    {
        var next = 0;
        while (next < _phases.Length && _phases[next] <= phase)
            next++;
        if (next == 0 || next == _phases.Length)
            return next == 0 ? _values[0] : _values[^1];

        var span = _phases[next] - _phases[next - 1];
        var t = (phase - _phases[next - 1]) / span;
        var bend = span * t * (1 - t) * ((1 - t) * _slopes[next - 1] - t * _slopes[next]);
        return Vector4.Lerp(_values[next - 1], _values[next], Maths.Smooth(t)) + bend;
    }

    /// <summary>The harmonic mean, and flat where the curve turns back.</summary>
    private static Vector4 SlopeBetween(Vector4 before, Vector4 after) => Vector4.ConditionalSelect(
        Vector4.GreaterThan(before * after, Vector4.Zero), 2 * before * after / (before + after), Vector4.Zero);

    private Vector4 Chord(int from) => (_values[from + 1] - _values[from]) / (_phases[from + 1] - _phases[from]);
}
