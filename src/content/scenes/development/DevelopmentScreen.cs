/*
 * Builds the development scene's interface in code: a line of key hints, and a panel of controls
 * that starts hidden. Build creates the canvas and the panel, fills the panel section by section
 * from top to bottom, and then hands the root, its hide tween, the joystick and the walker to a
 * ControlPanel, which opens and closes it. The settings act directly on the walker's camera, the
 * current language and the key line.
 */
using Korvane.Common.UI;
using Talmora.Content.Screens;
using Talmora.Content.Sounds;
using Talmora.Engine.Localisation;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Tools;

namespace Talmora.Content.Scenes.Development;

/// <summary>The line that names the keys, and a panel with one of every control.</summary>
internal static class DevelopmentScreen
{
    private const float PanelWidth = 680;
    private const float CaptionWidth = 224;
    /// <summary>
    /// Shared by the key list and the joystick, so that the two stand equally high side by side.
    /// </summary>
    private const float FootHeight = 208;

    /// <summary>
    /// The order matters: the line on the screen shows only the first four, while the panel lists
    /// them all.
    /// </summary>
    private static readonly (string Cap, string Text)[] Keys =
    [
        ("W A S D", "development/walk"),
        ("E", "development/door"),
        ("Tab", "development/panel"),
        ("Esc", "development/cursor"),
        ("Alt", "development/hold_cursor"),
        ("Enter", "development/end_edit"),
    ];

    public static void Build(Scene scene, Walker walker)
    {
        scene.Add(GameAudio.Manager.BuildObject());
        var canvas = scene.AddCanvas("Screen");
        var keyLine = KeyLine(canvas);
        // ControlPanel switches this root, not the panel inside it, and takes its active state to
        // mean that the panel is open.
        var root = canvas.AddRect("Controls").Hidden().Stretch();
        var panel = root.AddPanel("Panel").At(Alignment.LowerRight, PanelWidth, 0, -Theme.Margin, Theme.Margin)
            .AsColumn(Theme.Gap, Theme.BelowTitle).Hugging();
        // Both the title bar's button and ControlPanel play this one tween, so every way of
        // closing looks the same.
        var hideTween = root.AddHideTween(panel);
        root.FadingIn(panel);

        panel.AddTitleBar("development/title", () => hideTween.Play());
        Settings(panel, walker.GetInChildren<Camera>()!, keyLine);
        panel.AddRule();
        Radio(panel, canvas.AddMessageQueue("Messages"));
        panel.AddRule();
        var foot = panel.AddRow("Foot", Theme.Margin);
        KeyList(foot.AddScrollView("Key list").Wide().Sized(height: FootHeight).Content);
        // Sits on the canvas, outside the root that it switches, so that it can still see Tab
        // while the panel is closed.
        canvas.SceneObject.Add(new ControlPanel
        {
            _panel = root.SceneObject,
            _hideTween = hideTween,
            _joystick = foot.AddJoystick("Joystick", FootHeight),
            _walker = walker,
        });
    }

    private static SceneObject KeyLine(RectTransform canvas)
    {
        var line = canvas.AddImage("Keys", "ui/panel").RectTransform.At(Alignment.LowerLeft, 0, 0, Theme.Margin, Theme.Margin)
            .AsRow(Theme.Margin, new Insets(Theme.Gap, 12)).Hugging(width: true);
        foreach (var key in Keys[..4])
            AddKey(line, key);
        return line.SceneObject;
    }

    private static void KeyList(RectTransform content)
    {
        content.AsColumn(12);
        foreach (var key in Keys)
            AddKey(content, key);
    }

    private static void AddKey(RectTransform parent, (string Cap, string Text) key)
    {
        var row = parent.AddRow(key.Cap, 12);
        row.AddKeyHint(key.Cap);
        row.AddText(key.Text, TextStyle.Caption with { Color = Theme.Text });
    }

    private static void Settings(RectTransform panel, Camera camera, SceneObject keyLine)
    {
        var language = Captioned(panel, "development/language").AddDropdown("Language", "English", "Русский");
        // Any language but "en" selects entry 1. The choice is set silently and before the
        // binding, so building the panel does not itself change the language. The entries must
        // keep the order of TextTable.Languages, which is read by the same index.
        language.SetWithoutNotify(Texts.Language == "en" ? 0 : 1);
        language.ValueChanged.Bind(index => Texts.Language = TextTable.Languages[index]);

        Captioned(panel, "development/field_of_view").AddSlider("Field of view", 40, 100, camera.FieldOfView)
            .ValueChanged.Bind(degrees => camera.FieldOfView = degrees);
        // Starts on because the key line starts visible.
        panel.AddToggle("Show keys", "development/show_keys", isOn: true).ValueChanged.Bind(keyLine.SetActive);
    }

    private static void Radio(RectTransform panel, UIMessagesQueue messages)
    {
        var row = panel.AddRow("Radio");
        var field = row.AddTextField("Message", "development/message", maxLength: 80);
        row.AddButton("Send", UIButton.ButtonStyle.Orange, "development/send", Send).Sized(width: 200);

        void Send()
        {
            // An empty field sends the greeting in the current language; anything typed, even a
            // single space, goes out as it is.
            messages.Message(new MessageData(field.Text == "" ? Texts.Get("development/greeting") : field.Text, 0));
            field.Text = "";
        }
    }

    /// <summary>
    /// Returns the row so that the caller can add its control after the caption, whose fixed width
    /// lines the controls up.
    /// </summary>
    private static RectTransform Captioned(RectTransform panel, string key)
    {
        var row = panel.AddRow("Setting");
        row.AddText(key).Sized(width: CaptionWidth);
        return row;
    }
}
