using Talmora.Items;

namespace Talmora.Buildings.Recyclers;

/// <summary>One possible yield of a recycled unit: so many items of a kind, with their own chance.</summary>
public interface IRecyclerOutputDefinition
{
    SurvivalItemDescriptor Descriptor { get; }
    int Amount { get; }

    /// <summary>From 0 (never, unless the draw is exactly 0) to 1 (always).</summary>
    float Probability01 { get; }
}
