using Template.Items;

namespace Korvane.Interactables.Blockages;

public interface IToolsRequired
{
    /// <summary>The tools that may work on the object.</summary>
    IReadOnlyList<ItemDescriptor> Tools { get; }
}
