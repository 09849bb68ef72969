using Template.ObservableProperties;

namespace Talmora;

/// <summary>
/// A panel of admin settings. Its settings are built once, when first asked for, from the game's values at that moment,
/// and registered when the panel is created.
/// </summary>
public abstract class AdminSettingsPanel : Component
{
    [Authored] internal AdminSettings _adminSettings = null!;

    private List<IPropertyActions>? _settings;

    public IReadOnlyList<IPropertyActions> Settings => _settings ??= [.. BuildSettings()];

    protected abstract IEnumerable<IPropertyActions> BuildSettings();

    protected override void OnCreated()
    {
        foreach (var setting in Settings)
            _adminSettings.RegisterAdminSetting(setting);
    }
}
