/*
 * Checks the on-screen controls: taps into the world, the pause in taps after certain buttons,
 * silent switches, icons and the attack pad. The constructor sets up a camera with two boxes in
 * front of it, builds the controls on a canvas and writes the handler's events into a list. Tests
 * call the pointer handlers and click events directly instead of going through screen hit testing,
 * and then compare the list or the handler's state.
 */
using Korvane.Common.UI;
using Shooter.UI;
using Talmora.Content.Screens;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Talmora.UI;

namespace Talmora.Tests.Players;

public sealed class UIInputHandlerTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly UIInputHandler _hud;
    private readonly List<string> _heard = [];
    private readonly Vector2 _middle = Display.Current.Size / 2;

    public UIInputHandlerTests()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        Scene.Active.Add(camera);
        // Crate's front face is at z 1.4 and Far's at 2.9, both on the camera's axis, so a tap in
        // the middle of the screen meets Crate first.
        _test.Spawn(new BoxCollider { Size = new Vector3(1, 1, 0.2f) }, new Vector3(0, 0, 1.5f)).SceneObject.Name = "Crate";
        _test.Spawn(new BoxCollider { Size = new Vector3(1, 1, 0.2f) }, new Vector3(0, 0, 3)).SceneObject.Name = "Far";

        var rect = Scene.Active.AddCanvas("Controls");
        var root = rect.AddRect("HUD").SceneObject;
        // The object is inactive while the handler is added and is switched on afterwards, so that
        // the handler becomes active with its controls in place.
        root.SetActive(false);
        _hud = new UIInputHandler
        {
            moveJoystick = Stick(rect),
            lookTouchpad = Control<Touchpad>(rect, "Look"),
            attackTouchpad = Control<TouchpadWithIndicator>(rect, "Attack pad", pad => pad.background = pad.handle = pad.RectTransform),
            attackIco = Control<Image>(rect, "Attack icon"),
            attackAltIco = Control<Image>(rect, "Attack icon 2"),
            attackButton = Control<HoldButton>(rect, "Attack"),
            reloadButton = Control<Button>(rect, "Reload"),
            _changeWeaponButton = Control<Button>(rect, "Change"),
            _inventoryButton = Control<Button>(rect, "Inventory"),
            interactButton = Control<EventPassingHoldButton>(rect, "Interact"),
            changeStanceButton = Control<Button>(rect, "Stance"),
            aimingButton = Control<Button>(rect, "Aim"),
            constructionModeToggle = Control<Button>(rect, "Construction"),
            stanceImage = Control<Image>(rect, "Crouching"),
            aimingImage = Control<Image>(rect, "Aiming"),
            constructionIco = Control<Image>(rect, "Constructing"),
            aimAssistToggle = Control<Toggle>(rect, "Aim assist"),
            autoFireToggle = Control<Toggle>(rect, "Auto fire"),
            autoAimingToggle = Control<Toggle>(rect, "Auto aiming"),
        };
        root.Add(_hud);
        root.SetActive(true);
        _test.Step();

        _hud.OnRaycastHit += hit => _heard.Add($"tap {hit.Collider.Name}");
        _hud.OnFireStart += () => _heard.Add("fire start");
        _hud.OnReload += () => _heard.Add("reload");
        _hud.OnAiming += () => _heard.Add("aim");
        _hud.OnAutoFireToggled += isOn => _heard.Add($"auto fire {isOn}");
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_tap_hits_what_is_within_reach_of_the_camera_and_nothing_farther()
    {
        Tap();
        // With Crate gone, Far is the next thing on the ray. The second tap must still add
        // nothing, because Far is out of reach.
        Crate().SetActive(false);
        Tap();

        Assert.Equal(["tap Crate"], _heard);
    }

    [Theory]
    [InlineData("attack pad", true)]
    [InlineData("reload", true)]
    [InlineData("aim", false)]
    [InlineData("auto fire", false)]
    public void A_tap_just_after_some_controls_does_nothing_and_later_goes_through(string control, bool blocks)
    {
        // For the attack pad the finger is never lifted, so both taps come while it is still down.
        Press(control);
        Tap();
        // The pause has to be over within 0.15 seconds. A blocking control loses only the first
        // tap and leaves one hit; the others leave two.
        _test.Run(0.15f);
        Tap();

        Assert.Equal(blocks ? 1 : 2, _heard.Count(heard => heard == "tap Crate"));
    }

    [Fact]
    public void The_switches_move_silently_and_no_icon_brings_back_the_attack_controls_own()
    {
        var own = new Sprite("icons/fist");
        // Set after the handler is already active. Passing null later must bring this sprite back
        // on both icons, though the test gave it only to the first.
        _hud.attackIco.Sprite = own;
        // SetAutoFire moves the toggle without raising the event that a player's own switch would
        // raise.
        _hud.SetAutoFire(true);
        Assert.True(_hud.autoFireToggle.IsOn);
        Assert.DoesNotContain("auto fire True", _heard);

        _hud.SetAttackIco(new Sprite("icons/knife"));
        _hud.SetAttackIco(null);
        Assert.Equal((own, own), (_hud.attackIco.Sprite, _hud.attackAltIco.Sprite));
    }

    [Fact]
    public void A_finger_on_the_attack_pad_fires_and_turns_the_view()
    {
        _hud.attackTouchpad.OnPointerDown(new PointerEvent { Position = _middle });
        // The drag is 30 to the right of where the finger went down, and Look reports exactly that
        // offset after the step.
        _hud.attackTouchpad.OnDrag(new PointerEvent { Position = _middle + new Vector2(30, 0) });
        _test.Step();

        Assert.True(_hud.IsFirePerformed && _hud.HasLookInput);
        Assert.Equal(new Vector2(30, 0), _hud.Look);
        _hud.attackTouchpad.OnPointerUp(new PointerEvent { Position = _middle });
        // No step is needed here: lifting the finger clears both states at once.
        Assert.False(_hud.IsFirePerformed || _hud.HasLookInput);
        Assert.Equal(["fire start"], _heard);
    }

    private static T Control<T>(RectTransform parent, string name, Action<T>? wire = null) where T : Component, new()
    {
        // The component is attached before wire runs, so the callback can already use its
        // RectTransform.
        var control = parent.AddRect(name).SceneObject.Add(new T());
        wire?.Invoke(control);
        return control;
    }

    private static Joystick Stick(RectTransform parent)
    {
        var area = parent.AddRect("Stick");
        return area.SceneObject.Add(new Joystick { Handle = area.AddRect("Handle") });
    }

    /// <summary>
    /// Single throws unless exactly one root has this name.
    /// </summary>
    private SceneObject Crate() => Scene.Active.Roots.Single(root => root.Name == "Crate");

    private void Tap() => _hud.OnPointerClick(new PointerEvent { Position = _middle });

    /// <summary>
    /// Takes the names used in the theory's rows; a name without a case presses nothing.
    /// </summary>
    private void Press(string control)
    {
        switch (control)
        {
            case "attack pad":
                _hud.attackTouchpad.OnPointerDown(new PointerEvent { Position = _middle });
                break;
            case "reload":
                _hud.reloadButton.Clicked.Invoke();
                break;
            case "aim":
                _hud.aimingButton.Clicked.Invoke();
                break;
            case "auto fire":
                // Assigning IsOn works like a player's switch and raises the event, unlike
                // SetAutoFire.
                _hud.autoFireToggle.IsOn = true;
                break;
        }
    }
}
