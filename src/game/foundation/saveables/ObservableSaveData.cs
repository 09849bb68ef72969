/*
 * Adds change notice to a save record; nothing is raised until NotifyDataChanged is called.
 */
namespace Template.Saveables;

public abstract class ObservableSaveData : SaveData, IObservableSaveData
{
    public event Action<IObservableSaveData>? DataChangedEvent;

    public virtual void NotifyDataChanged() => DataChangedEvent?.Invoke(this);
}
