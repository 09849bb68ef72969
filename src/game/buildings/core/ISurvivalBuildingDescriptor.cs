using Talmora.Items;

namespace Talmora.Buildings;

public interface ISurvivalBuildingDescriptor : IBuildingDescriptor
{
    /// <summary>Items paid to build it; empty for a free building.</summary>
    IReadOnlyList<SurvivalItemAmountDefinition> BuildPrice { get; }
}
