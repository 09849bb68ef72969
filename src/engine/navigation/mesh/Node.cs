namespace Talmora.Engine.Navigation;

/// <summary>What a search passes through: an <see cref="Area"/> on the coarse level, a <see cref="Patch"/> on the fine.</summary>
internal abstract class Node
{
    /// <summary>The notes of the last search that came by.</summary>
    public Visit Visit;

    public List<Portal> Portals { get; } = [];

    /// <summary>The area that it is, or belongs to.</summary>
    public abstract Area Home { get; }
}

/// <summary>How a search got to a node: through which of the previous node's portals, to which point, at what cost.</summary>
internal record struct Visit(long Search, Node? Previous, int Portal, Vector3 Entry, float Cost, float Estimate)
{
    public bool IsSettled { get; set; }
}
