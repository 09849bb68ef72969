/*
 * Keeps one recipe output in authored fields, which the constructor fills when a recipe is built
 * from its sheet row, and exposes them read-only.
 */
using Talmora.Items;

namespace Talmora.Buildings.Recyclers;

public sealed class RecyclerOutputDefinition(SurvivalItemDescriptor itemDescriptor, int amount, float probability01)
    : IRecyclerOutputDefinition
{
    [Authored] internal SurvivalItemDescriptor _itemDescriptor = itemDescriptor;
    [Authored] internal int _amount = amount;
    [Authored] internal float _probability01 = probability01;

    public SurvivalItemDescriptor Descriptor => _itemDescriptor;
    public int Amount => _amount;
    public float Probability01 => _probability01;
}
