/*
 * Extends an item usage with its button text and description.
 */
using Template.Items;

namespace Talmora.Items;

public interface ISurvivalItemUsage : IItemUsage
{
    string GetUseButtonText();

    string GetUsageDescription();
}
