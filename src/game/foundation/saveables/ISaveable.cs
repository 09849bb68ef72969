namespace Template.Saveables;

/// <summary>Something that is kept between launches. Its owner answers each change by writing a fresh record.</summary>
public interface ISaveable
{
    event Action<ISaveable>? ChangedEvent;

    string Key { get; }

    ISaveData GetSaveData();

    void ApplySaveData(ISaveData saveData);
}
