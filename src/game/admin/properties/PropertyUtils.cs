/*
 * Looks up a property's hints, finds by reflection the properties or views an object exposes, and
 * gathers the properties' entries into one flat record.
 */
using System.Reflection;
using Template.ObservableProperties.Views;
using Template.Tools;

namespace Template.ObservableProperties;

public static class PropertyUtils
{
    /// <summary>The first hint of a kind.</summary>
    public static THint? Hint<THint>(this IProperty property) where THint : class, IPropertyViewData =>
        property.PropertyViewData.OfType<THint>().FirstOrDefault();

    /// <summary>Those that an object exposes through public getters.</summary>
    public static IEnumerable<IProperty> GetProperties(object owner) => Exposed<IProperty>(owner);

    /// <inheritdoc cref="GetProperties"/>
    public static IEnumerable<IPropertyView> GetPropertyViews(object owner) => Exposed<IPropertyView>(owner);

    public static JSONObject AllPropertiesToJson(object owner) => new(GetProperties(owner).SelectMany(property => property.ToJson()));

    /// <summary>
    /// Goes by the declared type, so a property held in a member declared as object is left out.
    /// Indexers and members without a public getter are dropped before reading, null values after
    /// it. The getters run anew on each enumeration.
    /// </summary>
    private static IEnumerable<T> Exposed<T>(object owner) => owner.GetType()
        .GetProperties(BindingFlags.Instance | BindingFlags.Public)
        .Where(member => member.PropertyType.IsAssignableTo(typeof(T)) && member.GetGetMethod()?.GetParameters() is [])
        .Select(member => member.GetValue(owner))
        .OfType<T>();
}
