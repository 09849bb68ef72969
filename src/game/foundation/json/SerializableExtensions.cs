/*
 * Moves ISerializable objects to and from JSONObject and JSONArray. Reading creates an instance,
 * by its constructor or by the key of its subclass, and passes it to Filled, which calls FromJson.
 * The methods that return sequences of objects are lazy, so elements are read while the caller
 * enumerates.
 */
namespace Template.Tools;

public static class SerializableExtensions
{
    public static T CreateFromJson<T>(this JSONObject json) where T : ISerializable, new() => Filled(new T(), json);

    /// <summary>Reads the object into the subclass whose key stands in its <paramref name="keyFieldName"/>.</summary>
    public static TBase DeserializeSubclassByKey<TBase>(this JSONObject json, string keyFieldName, Func<TBase, object> keyAccessor)
        where TBase : class, ISerializable =>
        Filled(ReflectionTools.CreateInstanceOfSubclassByKey(keyAccessor, json.GetString(keyFieldName)), json);

    /// <summary>An element that cannot be read is logged and left out.</summary>
    public static IEnumerable<TBase> DeserializeSubclassesByKey<TBase>(
        this JSONArray array, string keyFieldName, Func<TBase, object> keyAccessor) where TBase : class, ISerializable
    {
        // Each enumeration reads the elements again and makes new instances, so keep the result in
        // a list if identity matters. OfType drops the nulls that TryRead returns for failures.
        return array.Select(TryRead).OfType<TBase>();

        TBase? TryRead(object? element)
        {
            try
            {
                return new JSONObject(element).DeserializeSubclassByKey(keyFieldName, keyAccessor);
            }
            catch (Exception exception)
            {
                Log.Error("Failed to deserialize subclass by key: " + exception.Message);
                return null;
            }
        }
    }

    /// <summary>
    /// Changes and returns the target. A key that both have takes the value from the source but
    /// keeps its place in the target; nested values are shared, not cloned.
    /// </summary>
    public static JSONObject CopyFields(this JSONObject to, JSONObject from, IEnumerable<string>? exceptKeys = null)
    {
        from.ExceptBy(exceptKeys ?? [], static pair => pair.Key).ForEach(to.Add);
        return to;
    }

    public static JSONObject[] ToJson<TSerializable>(this IEnumerable<TSerializable> elements)
        where TSerializable : ISerializable => [.. elements.Select(static element => element.ToJson())];

    public static IEnumerable<TSerializable> GetIEnumerableT<TSerializable>(this JSONObject json, string key)
        where TSerializable : ISerializable, new() => json.GetIEnumerableT(key, CreateFromJson<TSerializable>);

    /// <summary>
    /// A missing key gives an empty sequence. Unlike in DeserializeSubclassesByKey, an exception
    /// from deserializeElement reaches whoever enumerates.
    /// </summary>
    public static IEnumerable<TSerializable> GetIEnumerableT<TSerializable>(
        this JSONObject json, string key, Func<JSONObject, TSerializable> deserializeElement) =>
        json.GetArray(key).Select(element => deserializeElement(new JSONObject(element)));

    /// <summary>
    /// T may be a struct; then FromJson fills this method's own copy, so callers must use the
    /// returned value.
    /// </summary>
    private static T Filled<T>(T instance, JSONObject json) where T : ISerializable
    {
        instance.FromJson(json);
        return instance;
    }
}
