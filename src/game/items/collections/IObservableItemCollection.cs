/*
 * Joins the item collection and observable list contracts, adding no members.
 */
using Template.ObservableList;

namespace Template.Items;

public interface IObservableItemCollection<TItem> : IItemCollection<TItem>, IObservableList<TItem> where TItem : IItem;
