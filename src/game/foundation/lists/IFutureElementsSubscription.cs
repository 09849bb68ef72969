namespace Template.ObservableList;

/// <summary>The handle with which to cancel <see cref="ObservableListExtensions.ApplyToAllFutureElements"/>.</summary>
public interface IFutureElementsSubscription<TItem>;
