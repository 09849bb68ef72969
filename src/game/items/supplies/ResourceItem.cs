/*
 * Fixes the descriptor type of a stack item, adding nothing else.
 */
namespace Talmora.Items;

public sealed class ResourceItem(ResourceItemDescriptor? descriptor = null) : SurvivalStackItem<ResourceItemDescriptor>(descriptor);
