using Template.Tools;

namespace Template.ObservableProperties;

/// <summary>A value that has a record of its own. Restoring it tells no listener.</summary>
public sealed class Property<TValue>(string key, TValue value, params IPropertyViewData[] hints)
    : PropertyBase<TValue>(key, value, hints) where TValue : ISerializable, new()
{
    protected override object StoredValue => Value.ToJson();

    protected override void Restore(JSONObject json) =>
        Value = (json.GetObject(Key) ?? throw new InvalidCastException($"\"{Key}\" holds no record")).CreateFromJson<TValue>();
}
