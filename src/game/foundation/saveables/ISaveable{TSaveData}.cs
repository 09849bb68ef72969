using Template.Tools;

namespace Template.Saveables;

/// <summary>A saveable that knows its record's class. The untyped members come for free.</summary>
public interface ISaveable<TSaveData> : ISaveable where TSaveData : ISaveData
{
    /// <summary>It also takes the untyped listeners, so keep them in a <see cref="VariantEvent{T}"/>.</summary>
    new event Action<ISaveable<TSaveData>>? ChangedEvent;

    event Action<ISaveable>? ISaveable.ChangedEvent
    {
        add => ChangedEvent += value;
        remove => ChangedEvent -= value;
    }

    new TSaveData GetSaveData();

    void ApplySaveData(TSaveData saveData);

    ISaveData ISaveable.GetSaveData() => GetSaveData();

    void ISaveable.ApplySaveData(ISaveData saveData) => ApplySaveData((TSaveData)saveData);
}
