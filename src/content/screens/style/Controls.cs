/*
 * Builds the input controls that screens add to a rectangle: switches, sliders, dropdowns, text
 * fields, scroll views and joysticks. The first four start from AddControl, which gives them a
 * background that catches pointers and a size that works in or out of a layout. Each method then
 * adds its pictures and labels as children, and attaches the control's component to the outermost
 * rectangle, wired to those children. The caller gets that component back.
 */
using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>The toolkit's controls in the game's look. Each knows its height in a row or a column.</summary>
public static class Controls
{
    /// <summary>
    /// Sets the room kept at the rail's ends, half at each; the knob's picture is drawn 8 larger.
    /// </summary>
    private const float KnobSize = 32;
    private const float ScrollbarWidth = 24;

    /// <summary>Dark art needs a stronger tint than light art for the eye to notice.</summary>
    private static readonly Tints DarkTints = new() { Hovered = Color.White.Shaded(1.45f) };

    extension(RectTransform parent)
    {
        /// <summary>A switch at the right end of a line, with its caption at the left if it has one.</summary>
        public Toggle AddToggle(string name, string? key = null, bool isOn = false)
        {
            // The clear background makes the whole line a pointer target, caption included, since
            // images added with AddImage let pointers through.
            var line = parent.AddControl(name, null, Color.Clear);
            // The right margin of 96 is the 80 of the switch and 16 of space before it.
            if (key is not null)
                line.AddText(key).Filling(new Insets(0, 0, 96, 0));

            var track = line.AddImage("Track", "ui/switch").At(Alignment.MiddleRight, 80, 40);
            var on = track.RectTransform.AddImage("On", "ui/switch-on");
            var toggle = new Toggle { Target = track, Tints = DarkTints, OnLook = on.SceneObject };
            // Called once OnLook is set and before the toggle is attached, so the starting state
            // is not announced as a change.
            toggle.SetWithoutNotify(isOn);
            return line.SceneObject.Add(toggle);
        }

        public Slider AddSlider(string name, float min = 0, float max = 1, float value = 0)
        {
            var line = parent.AddControl(name, null, Color.Clear);
            var rail = line.AddRect("Rail").Stretch(new Insets(KnobSize / 2, 0));
            var track = rail.AddImage("Track", "ui/pill", Theme.Rule).Filling(new Insets(0, -4)).RectTransform;
            // Brings both vertical anchors to the middle, so the margins of -4 above and below
            // leave a bar 8 high. It must follow Filling, which stretches the anchors.
            track.SetAnchors(Axis.Vertical, 0.5f, 0.5f);
            var fill = track.AddImage("Fill", "ui/pill", Theme.Accent);
            var knob = rail.AddImage("Knob", "ui/knob").At(Alignment.MiddleCenter, KnobSize + 8, KnobSize + 8);
            // The properties are set in the order written, so the range is in place before Value.
            return line.SceneObject.Add(new Slider
            {
                Fill = fill.RectTransform,
                Handle = knob.RectTransform,
                Target = knob,
                Max = max,
                Min = min,
                Value = value,
            });
        }

        public Dropdown AddDropdown(string name, params string[] options)
        {
            var box = parent.AddControl(name, "ui/field");
            box.AddIcon("Arrow", "icons/down", Theme.Accent).At(Alignment.MiddleRight, 32, 32, -Theme.Gap);
            // With no options passed, Options is an empty array and not null. The caption's right
            // margin leaves that end of the box to the arrow.
            return box.SceneObject.Add(new Dropdown
            {
                Caption = box.AddLabel("Caption").Filling(new Insets(Theme.Gap, 0, 56, 0)),
                Options = options,
                Tints = DarkTints,
                RowColor = Theme.Raised,
                ChosenRowColor = Color.Lerp(Theme.Raised, Theme.Accent, 0.3f),
            });
        }

        public TextField AddTextField(string name, string? placeholderKey = null, int maxLength = 256)
        {
            var box = parent.AddControl(name, "ui/field");
            // Clips text that is longer than the box, as the label below neither wraps nor
            // shrinks. Its tags are not read, so typed markup shows as plain characters.
            var window = box.AddRect("Window").Stretch(new Insets(Theme.Gap, 4));
            window.SceneObject.Add<ClipArea>();
            var placeholder = placeholderKey is null ? null : window.AddText(placeholderKey, TextStyle.Caption with { Size = 28 });
            var label = window.AddLabel("Text");
            (label.MinFontSize, label.Wraps, label.ReadsTags) = (null, false, false);
            return box.SceneObject.Add(new TextField
            {
                Label = label,
                Placeholder = placeholder?.SceneObject,
                MaxLength = maxLength,
                Tints = DarkTints,
            });
        }

        /// <summary>Scrolls up and down. Make its <see cref="ScrollView.Content"/> a column or a grid, and it fits itself.</summary>
        public ScrollView AddScrollView(string name)
        {
            var area = parent.AddRect(name).Stretch().Surface(null, Color.Clear).RectTransform;
            // Keeps the content clear of the scrollbar, which is a child of the area and so is not
            // clipped with the content.
            var viewport = area.AddRect("Viewport").Stretch(new Insets(0, 0, ScrollbarWidth, 0));
            viewport.SceneObject.Add<ClipArea>();
            // Starts with no height and its pivot at the top, so it grows downwards as the size
            // fitter follows what it holds.
            var content = viewport.AddRect("Content").AlongTop(0).Hugging();
            return area.SceneObject.Add(new ScrollView { Content = content, Scrollbar = area.AddScrollbar() });
        }

        public Joystick AddJoystick(string name, float size = 240)
        {
            var pad = parent.AddRect(name).Surface("ui/stick-ring").RectTransform;
            // At the default size of 240 the margin is 48 on each side, which leaves the knob's
            // parent 144 across; the knob itself is 100.8.
            var reach = pad.AddRect("Reach").Stretch(new Insets(size * 0.2f));
            var knob = reach.AddImage("Knob", "ui/stick-knob").At(Alignment.MiddleCenter, size * 0.42f, size * 0.42f);
            // At gives the size for free placement, and Sized the same size for a row or a column.
            pad.At(Alignment.MiddleCenter, size, size).Sized(size, size);
            return pad.SceneObject.Add(new Joystick { Handle = knob.RectTransform });
        }

        private Scrollbar AddScrollbar()
        {
            var lane = parent.AddRect("Scrollbar").Surface(null, Color.Clear).RectTransform;
            // The height of 0 is added to anchors that span the parent, so the lane is as high as
            // the scroll view.
            lane.At(Alignment.MiddleRight, ScrollbarWidth, 0).SetAnchors(Axis.Vertical, 0, 1);
            // The left margin of 16 leaves a bar 8 wide, while the clear lane takes pointers over
            // its full 24.
            var track = lane.AddImage("Track", "ui/pill", Theme.Rule).Filling(new Insets(ScrollbarWidth - 8, 0, 0, 0));
            var handle = track.RectTransform.AddImage("Handle", "ui/pill", Theme.MutedText);
            return lane.SceneObject.Add(new Scrollbar { Handle = handle.RectTransform, Target = handle });
        }

        // The width of 320 counts where no layout sets it; in a row, Wide drops the wanted width
        // to 0 and takes a share of what is left.
        private RectTransform AddControl(string name, string? sprite, Color? color = null) =>
            parent.AddRect(name).Surface(sprite, color).RectTransform
                .At(Alignment.MiddleCenter, 320, Theme.ControlHeight).Sized(height: Theme.ControlHeight).Wide();
    }
}
