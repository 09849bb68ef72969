using Talmora.Engine.UI;
using Talmora.Items;

namespace Talmora.Buildings.Crafting;

/// <summary>What a bench makes: its key is also the key of the item it produces, and crafting records refer to it by that key.</summary>
public interface ISurvivalRecipe
{
    string Key { get; }
    IReadOnlyList<SurvivalItemAmountDefinition> Inputs { get; }
    IReadOnlyList<SurvivalItemAmountDefinition> Outputs { get; }
    string Name { get; }
    string Description { get; }
    Sprite Sprite { get; }
    float TimeSec { get; }
    int PlayerLevelRequirement { get; }

    /// <summary>Granted when the outputs are taken.</summary>
    int ExperienceReward { get; }

    int BenchLevelRequirement { get; }
}
