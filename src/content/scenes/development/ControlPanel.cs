using QelTools;
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Talmora.Content.Scenes.Development;

/// <summary>Opens and closes the panel of controls on Tab. While it is open, its joystick steers the walker.</summary>
internal sealed class ControlPanel : Component
{
    [Authored] internal SceneObject _panel = null!;
    [Authored] internal QelTweener _hideTween = null!;
    [Authored] internal Joystick _joystick = null!;
    [Authored] internal Walker _walker = null!;

    // After the walker's own step, or it would take the Esc that closes the panel for its own.
    protected override void OnAfterFrame()
    {
        var input = InputState.Current;
        if (_panel.IsActiveSelf && (input.WentDown(Key.Tab) || input.WentDown(Key.Escape)))
            _hideTween.Play();
        else if (input.WentDown(Key.Tab))
            _panel.SetActive(true);

        _walker.Steering = _panel.IsActiveSelf ? _joystick.Direction : null;
    }
}
