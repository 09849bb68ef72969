using Template.Saveables;
using Template.Tools;

namespace Talmora.GameFlow;

/// <summary>Keeps save records between launches. Every operation finishes in the step in which it starts.</summary>
public interface ISaveDataPersistence
{
    IEnumerator Save(string key, ISaveData saveData);

    /// <summary>The records of those keys that have one, by key. The keys must be distinct.</summary>
    Task<IReadOnlyDictionary<string, ISaveData>> Load(IEnumerable<string> keys);

    /// <summary>Delivers null when there is no record.</summary>
    Task<ISaveData?> Load(string key);

    Task<IReadOnlyDictionary<string, ISaveData>> Load(string[] keys);

    /// <summary>Forgets every record and deletes the whole preference store, also what others wrote there.</summary>
    void Clear();
}
