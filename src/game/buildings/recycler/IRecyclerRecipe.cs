using Talmora.Engine.UI;
using Talmora.Items;

namespace Talmora.Buildings.Recyclers;

/// <summary>What one unit of an item turns into, and how long that takes.</summary>
public interface IRecyclerRecipe
{
    string Key { get; }
    SurvivalItemDescriptor Input { get; }
    IEnumerable<IRecyclerOutputDefinition> Outputs { get; }
    string Name { get; }
    string Description { get; }
    Sprite Sprite { get; }

    /// <summary>Seconds of game time per unit.</summary>
    float TimeSec { get; }
}
