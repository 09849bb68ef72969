using Template.ObservableProperties;

namespace Talmora;

/// <summary>Makes the settings of the admin panels: a property named and grouped for the screen, bound to the game.</summary>
public static class AdminSetting
{
    public static PropertyActions<PropertyBool, bool> Bool(string key, string name, string group, bool value, Action<bool> apply) =>
        new(new PropertyBool(key, value, Hints(name, group)), property => apply(property.Value));

    public static PropertyActions<PropertyFloat, float> Float(string key, string name, string group, float value, Action<float> apply) =>
        new(new PropertyFloat(key, value, Hints(name, group)), property => apply(property.Value));

    private static IPropertyViewData[] Hints(string name, string group) =>
        [new NamePropertyViewData(name), new GroupPropertyViewData(group)];
}
