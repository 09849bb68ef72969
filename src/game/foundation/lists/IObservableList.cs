using Template.Tools;

namespace Template.ObservableList;

/// <summary>A sequence that reports its changes in batches.</summary>
public interface IObservableList<out TItemModel> : IEnumerable<TItemModel>
{
    /// <summary>Listeners may know the items by a base type, so keep them in a <see cref="VariantEvent{T}"/>.</summary>
    event Action<IEnumerable<IObservableListChange<TItemModel>>>? ListChangedEvent;
}
