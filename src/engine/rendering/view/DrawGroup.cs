namespace Talmora.Engine.Rendering;

/// <summary>What is seen of the world, or of the hands, in the order of drawing.</summary>
public sealed class DrawGroup
{
    /// <summary>From near to far, so that hidden pixels are never shaded.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>From far to near.</summary>
    public List<DrawItem> Blended { get; } = [];

    /// <summary>From far to near.</summary>
    public List<(VisualEffect Effect, float Distance)> Effects { get; } = [];

    internal void Add(in DrawItem item) => (item.Material.Blending == Blending.Opaque && item.Color.A >= 1 ? Solid : Blended).Add(item);

    internal void Clear()
    {
        Solid.Clear();
        Blended.Clear();
        Effects.Clear();
    }

    internal void Sort()
    {
        Solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        Blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Effects.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }
}
