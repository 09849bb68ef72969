using System.Runtime.InteropServices;

namespace Talmora.Engine.UI;

/// <summary>All that the UI shows in one frame, back to front. It holds until the next one is asked for.</summary>
public sealed class DrawList
{
    /// <summary>In screen pixels from the bottom left, to be drawn over everything else.</summary>
    public ReadOnlySpan<Quad> Screen => CollectionsMarshal.AsSpan(ScreenQuads);

    /// <summary>In world space, to be drawn with the main camera: unlit, testing depth but not writing it, never clipped.</summary>
    public ReadOnlySpan<Quad> World => CollectionsMarshal.AsSpan(WorldQuads);

    internal List<Quad> ScreenQuads { get; } = [];
    internal List<Quad> WorldQuads { get; } = [];
}
