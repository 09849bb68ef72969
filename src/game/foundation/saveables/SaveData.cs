using Template.Tools;

namespace Template.Saveables;

/// <summary>
/// The base of every save record. Each concrete class needs a <see cref="Type"/> of its own and a public constructor without
/// parameters, and adds its fields to the object that this <see cref="ToJson"/> returns.
/// </summary>
public abstract class SaveData : ISaveData
{
    public virtual string Key { get; protected set; } = "";

    public abstract string Type { get; }

    public virtual void FromJson(JSONObject json) => Key = json.GetString("key");

    public virtual JSONObject ToJson() => new() { { "key", Key }, { "type", Type } };
}
