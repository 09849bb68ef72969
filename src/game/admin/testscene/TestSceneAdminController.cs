using Talmora;
using Template.ObservableProperties;

namespace Korvane.TestScene;

/// <summary>Switches the test set-ups of a test scene on and off.</summary>
public sealed class TestSceneAdminController : AdminSettingsPanel
{
    public const string Group = "Test Setup";

    /// <summary>Each set-up's name is its setting's key, so no two may share one.</summary>
    [Authored] internal TestSetup[] _testSetups = [];

    private IPropertyActions[]? _setupActions;

    protected override IEnumerable<IPropertyActions> BuildSettings() => _setupActions ??=
    [
        .. _testSetups.Select(static setup => AdminSetting.Bool(
            setup.DisplayName, setup.DisplayName, Group, setup.SceneObject.IsActiveInHierarchy, setup.SceneObject.SetActive)),
    ];

    public sealed record TestSetup(string DisplayName, SceneObject SceneObject);
}
