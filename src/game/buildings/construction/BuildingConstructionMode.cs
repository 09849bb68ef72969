namespace Talmora.Buildings;

/// <summary>Switches a building's objects between its construction-mode look and its normal one.</summary>
public sealed class BuildingConstructionMode : Component
{
    [Authored] internal SceneObject[] _inConstructionMode = [];
    [Authored] internal SceneObject[] _outOfConstructionMode = [];

    public void OnConstructionModeChanged(bool enabled)
    {
        foreach (var shown in _inConstructionMode)
            shown.SetActive(enabled);
        foreach (var hidden in _outOfConstructionMode)
            hidden.SetActive(!enabled);
    }
}
