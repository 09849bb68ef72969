/*
 * Fixes the descriptor type of a stack item, adding nothing else.
 */
namespace Talmora.Items;

public sealed class JunkItem(JunkItemDescriptor? descriptor = null) : SurvivalStackItem<JunkItemDescriptor>(descriptor);
