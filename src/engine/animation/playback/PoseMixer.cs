/*
 * Builds one frame's pose in Values. Begin resets it; then, for each layer in turn, Add gathers
 * weighted samples and FinishLayer folds them in. Sums and coverage belong to one layer at a time,
 * so FinishLayer must close each layer that added clips.
 */
namespace Talmora.Engine.Animation;

/// <summary>Sums the weighted clips of a layer, then lays the sum over the layers beneath as far as it covers each channel.</summary>
internal sealed class PoseMixer(AnimationGraph graph)
{
    private const int TravelSlot = 0;

    private readonly Channel[] _channels = graph.Channels;
    private readonly Vector4[] _sums = new Vector4[graph.Channels.Length];
    private readonly float[] _coverage = new float[graph.Channels.Length];

    /// <summary>The value of each of the graph's channels.</summary>
    public Vector4[] Values { get; } = new Vector4[graph.Channels.Length];

    public Vector4 Travel => Values[TravelSlot];

    public void Begin()
    {
        for (var slot = 0; slot < _channels.Length; slot++)
        {
            var channel = _channels[slot];
            Values[slot] = channel.Kind == ChannelKind.Parameter
                ? new Vector4(graph.Parameters[graph.IndexOf(channel.Target)].Default)
                : channel.Neutral;
        }
    }

    /// <param name="progress">How much of the clip was played in this frame.</param>
    public void Add(AnimationClip clip, float phase, float progress, float weight)
    {
        var slots = graph.SlotsOf(clip);
        for (var i = 0; i < slots.Length; i++)
            Add(slots[i], clip.Tracks[i].Evaluate(phase), weight);
        // Travel is scaled by the part played in this frame, not read at the phase: a progress of
        // 0.1 adds a tenth of it.
        if (clip.Travel is { } travel)
            Add(TravelSlot, travel * progress, weight);
    }

    public void FinishLayer(float weight, bool isAdditive, ReadOnlySpan<bool> mask)
    {
        for (var slot = 0; slot < _channels.Length; slot++)
        {
            if (_coverage[slot] == 0 || !mask[slot])
                continue;

            var channel = _channels[slot];
            // Dividing by coverage averages just the clips that have this channel. A lone clip of
            // weight 0.25 keeps its full value, but at layer weight 1 it moves the channel only a
            // quarter of the way.
            var (value, share) = (channel.Normalize(_sums[slot] / _coverage[slot]), _coverage[slot] * weight);
            Values[slot] = isAdditive
                ? channel.Add(Values[slot], channel.Mix(channel.Neutral, value, share))
                : channel.Mix(Values[slot], value, share);
        }

        // Masked channels gathered sums too; left uncleared, they would leak into the next layer.
        Array.Clear(_sums);
        Array.Clear(_coverage);
    }

    private void Add(int slot, Vector4 value, float weight)
    {
        _sums[slot] += _channels[slot].Align(value, _sums[slot]) * weight;
        _coverage[slot] += weight;
    }
}
