using Template.Tools;

namespace Template.Saveables;

/// <summary>A saveable that is not a component.</summary>
public abstract class Saveable<TSaveData> : ISaveable<TSaveData> where TSaveData : ISaveData
{
    private readonly VariantEvent<ISaveable<TSaveData>> _changed = new();

    public event Action<ISaveable<TSaveData>>? ChangedEvent { add => _changed.Add(value); remove => _changed.Remove(value); }

    public abstract string Key { get; }

    public abstract TSaveData GetSaveData();

    public abstract void ApplySaveData(TSaveData saveData);

    /// <summary>To be called after every change of the saved state.</summary>
    protected void NotifyDataChanged() => _changed.Invoke(this);
}
