using Template.HealthImpl;
using Template.ObservableList;
using Template.ObservableProperties;

namespace Talmora;

/// <summary>
/// The debug settings of the scene's admin panels. While it is enabled, every setting it lists writes its changes into
/// the game. God mode is its own, and always the first.
/// </summary>
public sealed class AdminSettings : Component
{
    public const string CharacterGroup = "Character";

    [Authored] internal Health _health = null!;

    private ObservableList<IPropertyActions>? _propertyActions;
    private bool _isEnabled;

    /// <summary>In the order of registration.</summary>
    public IObservableList<IPropertyActions> PropertyActions => List;

    private ObservableList<IPropertyActions> List => _propertyActions ??= [GodMode()];

    public void RegisterAdminSetting(IPropertyActions propertyActions)
    {
        List.Add(propertyActions);
        if (_isEnabled)
            propertyActions.Subscribe();
    }

    public void UnregisterAdminSetting(IPropertyActions propertyActions)
    {
        if (List.Remove(propertyActions) && _isEnabled)
            propertyActions.Unsubscribe();
    }

    protected override void OnEnabled()
    {
        foreach (var actions in List)
            actions.Subscribe();
        _isEnabled = true;
    }

    protected override void OnDisabled()
    {
        _isEnabled = false;
        foreach (var actions in List)
            actions.Unsubscribe();
    }

    private PropertyActions<PropertyBool, bool> GodMode() => AdminSetting.Bool(
        "godMode", "God Mode", CharacterGroup, _health.IgnoreDamage, god => _health.IgnoreDamage = god);
}
