/*
 * Lets a save record announce its changes, handing itself to the listeners.
 */
namespace Template.Saveables;

public interface IObservableSaveData : ISaveData
{
    event Action<IObservableSaveData>? DataChangedEvent;

    void NotifyDataChanged();
}
