using Template.Tools;

namespace Template.Saveables;

/// <summary>A save record.</summary>
public interface ISaveData : ISerializable
{
    /// <summary>What the record is stored under.</summary>
    string Key { get; }

    /// <summary>The stored name of the record's class.</summary>
    string Type { get; }
}
