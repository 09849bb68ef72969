namespace Template.Tools;

/// <summary>Switches of its own object, for authored events to be bound to.</summary>
public sealed class SceneObjectUtils : Component
{
    public void ToggleActive() => SceneObject.SetActive(!SceneObject.IsActiveSelf);

    public void SetInactive(bool value) => SceneObject.SetActive(!value);
}
