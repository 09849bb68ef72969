/*
 * Makes a component saveable, as Saveable does for plain objects. Listeners are kept in a
 * VariantEvent because ChangedEvent also receives the untyped ISaveable ones; a subclass supplies
 * the key and converts its state to and from a record.
 */
using Template.Tools;

namespace Template.Saveables;

public abstract class SaveableComponent<TSaveData> : Component, ISaveable<TSaveData> where TSaveData : ISaveData
{
    private readonly VariantEvent<ISaveable<TSaveData>> _changed = new();

    public event Action<ISaveable<TSaveData>>? ChangedEvent { add => _changed.Add(value); remove => _changed.Remove(value); }

    public abstract string Key { get; }

    public abstract TSaveData GetSaveData();

    public abstract void ApplySaveData(TSaveData saveData);

    /// <summary>To be called after every change of the saved state.</summary>
    protected void NotifyDataChanged() => _changed.Invoke(this);
}
