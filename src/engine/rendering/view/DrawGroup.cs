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
        Solid.Sort(static (a, b) => Turn(a).CompareTo(Turn(b)));
        Blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Effects.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    /// <summary>Of things about as near, the small ones go first: furniture hides the room's walls, and they the ground.</summary>
    private static float Turn(in DrawItem item) =>
        item.Distance + item.Bounds.Size.Y / 4 + (item.Batch?.Style.Kind == BatchKind.Ground ? MeshRegistry.AreaSize : 0);
}
