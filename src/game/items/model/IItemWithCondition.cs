/*
 * Combines key and condition in one type, adding no members.
 */
namespace Template.Items;

public interface IItemWithCondition : IItem, IHasCondition;
