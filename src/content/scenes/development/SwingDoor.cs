/*
 * Swings a door by easing one fraction, 0 for shut and 1 for open, towards the state that Toggle
 * last chose. A toggle in mid-swing turns the leaf back from where it is.
 */
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;

namespace Talmora.Content.Scenes.Development;

/// <summary>Turns its object about its origin, between shut and open.</summary>
internal sealed class SwingDoor : Component
{
    [Authored] internal AudioSource _sound = null!;
    /// <summary>In degrees.</summary>
    [Authored] internal float _openYaw = 100;
    [Authored] internal float _swingSeconds = 0.7f;

    private bool _isOpen;
    private float _swung;

    public void Toggle()
    {
        _isOpen = !_isOpen;
        if (_isOpen)
            _sound.PlayOneShot(PropSounds.DoorOpen);
    }

    protected override void OnFrame()
    {
        var wasAjar = _swung > 0;
        // A full swing takes _swingSeconds: at 0.7, a frame of 0.07 seconds moves it by 0.1.
        _swung = Maths.MoveTowards(_swung, _isOpen ? 1 : 0, GameTime.Delta / _swingSeconds);
        Transform.LocalEuler = new Vector3(0, _openYaw * Maths.Smooth(_swung), 0);
        // Only the frame that reaches 0 passes, so a door at rest stays silent.
        if (wasAjar && _swung == 0)
            _sound.PlayOneShot(PropSounds.DoorClose);
    }
}
