/*
 * Offers the player's hands, look, sway and camera options as admin settings. BuildSettings pairs
 * the present value of each with a callback that writes a new one to the live component, and the
 * base class registers the results when the panel is created. SetFreeHands is the one callback
 * that changes several things together.
 */
using Shooter;
using Talmora;
using Template.ObservableProperties;

namespace Korvane.Characters;

/// <summary>The player's hands mode, crosshair, free-hands look, hand sway and camera motion, as admin settings.</summary>
public sealed class CharacterAdminController : AdminSettingsPanel
{
    [Authored] internal CharacterHandsMode _characterHandsMode = null!;
    [Authored] internal SceneObject _crosshair = null!;
    [Authored] internal CameraMotion _cameraMotion = null!;
    [Authored] internal HandSway _handSway = null!;

    /// <summary>
    /// Looked up at every use, also inside the callbacks, so a later change goes to whichever look
    /// the hands mode holds by then.
    /// </summary>
    private CharacterLook Look => _characterHandsMode.LookFree;

    protected override IEnumerable<IPropertyActions> BuildSettings()
    {
        // Being a constant, it can be used by the static local function below, which may capture
        // no variables.
        const string group = AdminSettings.CharacterGroup;
        yield return AdminSetting.Bool("Free Hands", "Free Hands", group, _characterHandsMode.UseFreeHands, SetFreeHands);
        yield return AdminSetting.Bool("Crosshair", "Crosshair", group, _crosshair.IsActiveSelf, _crosshair.SetActive);
        yield return Float("Free Hands Sensitivity", Look.BaseSensitivity, value => Look.BaseSensitivity = value);
        yield return Float("Free Hands Rotation Speed", Look.RotationSpeed, value => Look.RotationSpeed = value);
        yield return Float("Free Hands Min Head And Body Turn Speed", Look.MinHeadAndBodyTurnSpeed, value => Look.MinHeadAndBodyTurnSpeed = value);
        yield return Float("Free Hands Max Head And Body Turn Speed", Look.MaxHeadAndBodyTurnSpeed, value => Look.MaxHeadAndBodyTurnSpeed = value);
        yield return Float("Free Hands Min Delta Angle", Look.MinDeltaAngle, value => Look.MinDeltaAngle = value);
        yield return Float("Free Hands Max Delta Angle", Look.MaxDeltaAngle, value => Look.MaxDeltaAngle = value);
        yield return AdminSetting.Bool("Hands Sway", "Hands Sway", group, _handSway.Enabled, value => _handSway.Enabled = value);
        yield return AdminSetting.Bool("Camera Motion", "Camera Motion", group, _cameraMotion.Enabled, value => _cameraMotion.Enabled = value);

        // One name serves as both key and title, so rewording a title here also changes the
        // setting's key.
        static PropertyActions<PropertyFloat, float> Float(string name, float value, Action<float> apply) =>
            AdminSetting.Float(name, name, group, value, apply);
    }

    // Also the mode that the player takes when he is set up, which in a location comes after its records are restored.
    private void SetFreeHands(bool free)
    {
        // The property keeps the choice for a later set-up, while the call passes it to the hands
        // mode at once; dropping either would let the two drift apart.
        _characterHandsMode.UseFreeHands = free;
        _characterHandsMode.SetFreeHands(free);
        // The crosshair is the reverse of free hands: turning them on hides it and turning them
        // off shows it, whatever the Crosshair setting last did.
        _crosshair.SetActive(!free);
    }
}
