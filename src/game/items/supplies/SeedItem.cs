/*
 * Fixes the descriptor type of a stack item, adding nothing else.
 */
namespace Talmora.Items;

public sealed class SeedItem(SeedItemDescriptor? descriptor = null) : SurvivalStackItem<SeedItemDescriptor>(descriptor);
