using System.Reflection;

namespace Template.Tools;

/// <summary>Turns keys into objects of the right subclass, and lists an object's members by type.</summary>
public static class ReflectionTools
{
    /// <summary>
    /// A new instance of the one concrete subclass that reports the key. Every concrete subclass of
    /// <typeparamref name="TBase"/> must have a public constructor without parameters, and a key fixed by its class.
    /// </summary>
    public static TBase CreateInstanceOfSubclassByKey<TBase>(Func<TBase, object> keyAccessor, object keyValue) where TBase : class
    {
        var prototype = GetInstanceForEachSubclass<TBase>().SingleOrDefault(candidate => Equals(keyAccessor(candidate), keyValue))
            ?? throw new ArgumentException($"Subclass of {typeof(TBase).Name} with key {keyValue} not found");
        return (TBase)CreateInstanceWithParameterlessConstructor(prototype.GetType());
    }

    public static IEnumerable<TKey> GetKeyForEachSubclass<TBase, TKey>(Func<TBase, TKey> keyAccessor) where TBase : class =>
        GetInstanceForEachSubclass<TBase>().Select(keyAccessor);

    /// <summary>The values of the properties, then of the fields, that are declared as a <typeparamref name="T"/>.</summary>
    public static IEnumerable<T?> GetValuesForTProperties<T>(
        object objectWithProperties, bool includePrivate = false, bool includeFields = false)
    {
        var type = objectWithProperties.GetType();
        var flags = BindingFlags.Instance | BindingFlags.Public | (includePrivate ? BindingFlags.NonPublic : default);
        var properties = type.GetProperties(flags)
            .Where(static property => property.CanRead && property.GetIndexParameters().Length == 0)
            .Where(static property => property.PropertyType.IsAssignableTo(typeof(T)))
            .Select(property => (T?)property.GetValue(objectWithProperties));
        var fields = type.GetFields(flags)
            .Where(static field => field.FieldType.IsAssignableTo(typeof(T)))
            .Select(field => (T?)field.GetValue(objectWithProperties));
        return includeFields ? properties.Concat(fields) : properties;
    }

    private static T[] GetInstanceForEachSubclass<T>() where T : class =>
        GameHost.Current.Local<PrototypeCache<T>>().Prototypes ??=
            [.. ConcreteSubclassesOf(typeof(T)).Select(CreateInstanceWithParameterlessConstructor).Cast<T>()];

    private static IEnumerable<Type> ConcreteSubclassesOf(Type baseType) => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => CanSee(assembly, baseType.Assembly))
        .SelectMany(static assembly => assembly.GetTypes())
        .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsSubclassOf(baseType));

    private static bool CanSee(Assembly assembly, Assembly other) =>
        assembly == other || assembly.GetReferencedAssemblies().Any(reference => reference.FullName == other.FullName);

    private static object CreateInstanceWithParameterlessConstructor(Type t) => t.GetConstructor(Type.EmptyTypes)?.Invoke(null)
        ?? throw new InvalidOperationException(
            $"Unable to create instance of type {t.Name} - unable to get parameterless constructor");

    private sealed class PrototypeCache<T>
    {
        public T[]? Prototypes { get; set; }
    }
}
