/*
 * A text value that the base checks, stores and restores unchanged.
 */
namespace Template.ObservableProperties;

public sealed class PropertyString(string key, string value, params IPropertyViewData[] hints)
    : PropertyBase<string>(key, value, hints);
