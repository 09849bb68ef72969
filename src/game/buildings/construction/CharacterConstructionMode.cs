using Shooter;
using Talmora.UI;

namespace Talmora.Buildings;

/// <summary>The player's switch of construction mode: the buildings' construction objects, the hint and the controls.</summary>
public sealed class CharacterConstructionMode : Component
{
    [Authored] internal UIConstructionMode _uiConstructionMode = null!;
    [Authored] internal List<BuildingConstructionMode> _buildings = [];
    /// <summary>Gathers the scene's buildings at every switch, so that those built since are told too.</summary>
    [Authored] internal bool _gatherOnSwitch;

    private IInputReader? _inputReader;

    public bool IsEnabled { get; private set; }

    /// <summary>Starts with the mode off.</summary>
    public void Init(IInputReader input)
    {
        _inputReader = input;
        Set(false);
    }

    public void Toggle() => Set(!IsEnabled);

    public void Set(bool enable)
    {
        _uiConstructionMode.ShowHint(enable);
        if (_gatherOnSwitch)
            FindBuildingsOnScene();
        foreach (var building in _buildings)
            building.OnConstructionModeChanged(enable);
        IsEnabled = enable;
        _inputReader?.SetConstructionMode(enable);
    }

    public void FindBuildingsOnScene() => _buildings = Scene.Active.FindAll<BuildingConstructionMode>(includeInactive: true);
}
