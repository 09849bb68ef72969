/*
 * Set stores the location and fills in its name and picture together. OnPressed raises
 * PressedEvent with the button itself, so that a listener can read from SceneDefinition which
 * location was picked.
 */
using Korvane.WorldMap;
using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>Shows a location that the player may leave for.</summary>
public sealed class UILeaveSceneButton : Component
{
    [Authored] internal Label _sceneNameText = null!;
    [Authored] internal Image _image = null!;

    public event Action<UILeaveSceneButton>? PressedEvent;

    public LocationDescriptor? SceneDefinition { get; private set; }

    public void Set(LocationDescriptor location) =>
        (SceneDefinition, _sceneNameText.Text, _image.Sprite) = (location, location.LocationName, location.Sprite);

    public void OnPressed() => PressedEvent?.Invoke(this);
}
