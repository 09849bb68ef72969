using System.Reflection;

namespace Template.Tools;

/// <summary>A data asset that exists once, and is loaded on first use from its <see cref="ResourceCollectionPath"/>.</summary>
public abstract class ResourceCollection<T> : DataAsset where T : ResourceCollection<T>
{
    private static readonly string? ResourcePath = typeof(T).GetCustomAttribute<ResourceCollectionPath>()?.Path;

    /// <summary>Null while nothing lies at the path.</summary>
    public static T? Instance => string.IsNullOrEmpty(ResourcePath)
        ? throw new MissingMemberException(
            $"Для коллекции {typeof(T).Name} не задан аттрибут {nameof(ResourceCollectionPath)} "
            + "с указанием пути к коллекции в папке Resources")
        : Resources.Load<T>(ResourcePath);
}
