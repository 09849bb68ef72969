/*
 * Builds the on-screen controls under the HUD's canvas and joins them to one input handler. The
 * widgets come first, because the handler takes them as it is created; a decorator is then
 * initialised with that handler, and both are returned with the group that holds the controls. The
 * mouse is fed into the same look and attack pads that the handler reads. Two helpers at the end
 * give the buttons their common face and their state rings.
 */
using Korvane.Common.UI;
using Shooter;
using Shooter.UI;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.UI;
using Template.Tools;

namespace Talmora.Content.Blueprints;

// The on-screen controls. The mouse works the pads while the cursor is captured, and the keys are added on top of them.
public static partial class HudBlueprint
{
    /// <summary>
    /// The button grid, faces and attack pad scale with these, but the stick's 240 and the 136 and
    /// 280 in the offsets below are plain numbers, to be checked by hand after a resize.
    /// </summary>
    private const float ButtonSize = 112, AttackSize = 184;

    private static HudControls Controls(RectTransform canvas, Character character)
    {
        var group = canvas.AddRect("Controls").Stretch();
        // Added before the other controls so that it lies beneath them and the buttons get their
        // presses first.
        var world = group.AddRect("World").Stretch();
        world.Surface(null, Color.Clear);
        world.SceneObject.Add(new CursorRecapture());
        // A finger on the view must find the pad itself, which passes a tap on to the world behind it.
        var lookArea = world.AddRect("Look pad").Stretch();
        lookArea.Surface(null, Color.Clear);
        var lookPad = lookArea.SceneObject.Add(new Touchpad());
        var stick = group.AddJoystick("Move", 240).At(Alignment.LowerLeft, 240, 240, 96, 176);

        // Room for exactly two rows of three: 3 × 112 plus two gaps wide, 2 × 112 plus one gap
        // high. A seventh button would need a third row and a new height.
        var right = group.AddRect("Buttons").At(Alignment.LowerRight, (3 * ButtonSize) + (2 * Theme.Gap), (2 * ButtonSize) + Theme.Gap, -Theme.Margin, Theme.Margin + 136 + (2 * Theme.Gap)).AsGrid(3, ButtonSize, ButtonSize, Theme.Gap);
        var aim = right.AddControl<Button>("Aim", "hud/aim", "icons/aim", "hud/key_right_button");
        var interact = right.AddControl<EventPassingHoldButton>("Interact", "hud/interact", "icons/use", "E");
        var reload = right.AddControl<Button>("Reload", "hud/reload", "icons/reload", "R");
        var stance = right.AddControl<Button>("Crouch", "hud/crouch", "icons/crouch", "C");
        var backpack = right.AddControl<Button>("Backpack", "ui/backpack", "icons/backpack", "I");
        var change = right.AddControl<Button>("Change hands", "hud/change_hands", "icons/change_hands", "X");

        var pad = group.AddRect("Attack pad").At(Alignment.LowerRight, AttackSize, AttackSize, -Theme.Margin - 280 - (2 * Theme.Gap), Theme.Margin);
        pad.Surface(null, Color.Clear);
        var ring = pad.AddImage("Ring", "ui/disc", Theme.Panel.WithAlpha(0.55f)).Filling().RectTransform;
        // Half the pad's size, 92 of 184, which leaves 46 clear on each side while the knob is
        // centred.
        var knob = ring.AddImage("Knob", "ui/disc", Theme.Accent.WithAlpha(0.35f)).At(Alignment.MiddleCenter, AttackSize / 2, AttackSize / 2).RectTransform;
        var attackPad = pad.SceneObject.Add(new TouchpadWithIndicator { background = ring, handle = knob });
        var padIcon = pad.AddIcon("Icon", "icons/attack", Theme.Text).At(Alignment.MiddleCenter, 72, 72, 0, 8);
        pad.AddText("hud/attack", TextStyle.Strong.Centred.Shadowed with { Size = 22 }).At(Alignment.LowerCenter, AttackSize, 32, 0, 24);
        pad.AddKeyHintText("hud/key_left_button");
        // Stands to the right of the stick, whose left edge is at 96 and width 240, so x is 336
        // plus a margin; both sit 176 up.
        var attack = group.AddRect("Attack").At(Alignment.LowerLeft, ButtonSize, ButtonSize, 96 + 240 + Theme.Margin, 176).AddControl<HoldButton>("Attack", "hud/attack", "icons/attack", "F");
        // Looked up by the child name that AddControl gives its icon; renaming it there makes this
        // lookup fail when the HUD is built.
        var attackIcon = attack.RectTransform.Find("Icon")!.SceneObject.Get<Image>()!;

        // The column starts hidden, but its button and toggles are still created and handed to the
        // handler below.
        var switches = group.AddColumn("Switches").At(Alignment.MiddleRight, 320, 160).Hidden();
        var construction = switches.AddControl<Button>("Construction", "hud/construction", "icons/construction", "B");
        var touch = world.SceneObject.Add(new UIInputHandler
        {
            moveJoystick = stick,
            lookTouchpad = lookPad,
            attackTouchpad = attackPad,
            attackIco = padIcon,
            attackAltIco = attackIcon,
            attackButton = attack,
            reloadButton = reload,
            _changeWeaponButton = change,
            _inventoryButton = backpack,
            interactButton = interact,
            changeStanceButton = stance,
            aimingButton = aim,
            constructionModeToggle = construction,
            stanceImage = stance.RectTransform.Indicator("Crouching"),
            aimingImage = aim.RectTransform.Indicator("Aiming"),
            constructionIco = construction.RectTransform.Indicator("Constructing"),
            aimAssistToggle = switches.AddToggle("Aim assist", isOn: true),
            autoFireToggle = switches.AddToggle("Auto fire"),
            autoAimingToggle = switches.AddToggle("Auto aiming"),
            layerMask = Layers.Reachable,
        });
        // The weapon controller is read from the character here, once, so it must already be set
        // when the controls are built.
        right.SceneObject.Add(new UIReloadButton { button = reload.SceneObject, weaponController = character.weaponController });
        group.SceneObject.Add(new CapturedCursorFade { _group = group.SceneObject.AddMissingComponent<CanvasGroup>() });

        var decorator = world.SceneObject.Add(new InputHandlerDecorator());
        // Must follow the creation of the handler, which the decorator is given to work on.
        decorator.Init(touch);
        // Shares the two pads with the handler, and sits on the canvas rather than in the group,
        // so hiding the group does not switch off this object.
        canvas.SceneObject.Add(new MouseFinger { _lookPad = lookPad, _firePad = attackPad });
        return new HudControls(group.SceneObject, touch, decorator);
    }

    extension(RectTransform parent)
    {
        /// <summary>A round button with its icon over its caption, and its key (or a mouse button's text key) in the upper left corner.</summary>
        private T AddControl<T>(string name, string caption, string icon, string key) where T : Button, new()
        {
            var face = parent.AddRect(name).Sized(ButtonSize, ButtonSize);
            var disc = face.Surface("ui/disc", Theme.Panel.WithAlpha(0.7f));
            const float CaptionHeight = 28, CaptionLift = 16, IconSize = 38;
            // The offsets stack from the bottom: the caption fills 16 to 44, and the icon starts
            // one unit above it at 45 and ends at 83 of the button's 112.
            face.AddIcon("Icon", icon, Theme.Text).At(Alignment.LowerCenter, IconSize, IconSize, 0, CaptionLift + CaptionHeight + 1);
            face.AddText(caption, TextStyle.Strong.Centred.Shadowed with { Size = 20 }).At(Alignment.LowerCenter, ButtonSize - 8, CaptionHeight, 0, CaptionLift);
            // A mouse button's cap is a text key, for its name differs from language to language.
            if (key.Contains('/'))
                face.AddKeyHintText(key);
            else
                face.AddKeyHint(key);
            // Scales the whole face, icon and caption included, down to 0.92, about 103 of its
            // 112.
            face.SceneObject.Add(new PointerAnimation { tweener = face.SceneObject.AddTweener(0.1f, Curve.EaseOut, Transitions.Scaling(1, 0.92f)) });
            return face.SceneObject.Add(new T { Target = disc });
        }

        /// <summary>An amber ring round the button that shows a state is on.</summary>
        private Image Indicator(string name)
        {
            // The negative inset pushes the ring 6 past each edge, so it measures 124 round a
            // button of 112. It starts switched off, and the input handler receives it as a state
            // image.
            var ring = parent.AddImage(name, "ui/ring", Theme.Accent).Filling(-6);
            ring.SceneObject.SetActive(false);
            return ring;
        }
    }

    /// <summary>The controls, hidden at death, and the readers of them.</summary>
    internal sealed record HudControls(SceneObject Group, UIInputHandler Touch, InputHandlerDecorator Keys);
}
