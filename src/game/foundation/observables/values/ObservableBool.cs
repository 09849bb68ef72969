/*
 * Holds a bool, with reading, writing and change notice all inherited from Observable.
 */
namespace Template.Tools.Observables;

public sealed class ObservableBool(bool value = false) : Observable<bool>(value), IObservableBool;
