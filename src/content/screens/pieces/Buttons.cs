using Korvane.Common.UI;
using Talmora.Engine.UI;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Content.Screens;

/// <summary>The five buttons. Orange is a screen's main action, green costs coins and teal shows an advert.</summary>
public static class Buttons
{
    private const float IconSize = 36;
    private const float PressedScale = 0.95f;

    /// <summary>A disabled face stays light enough for dark writing to be read on it.</summary>
    private static readonly Tints Tints = new()
    {
        Hovered = Color.White.Shaded(1.12f),
        Disabled = new Color(0.66f, 0.72f, 0.9f, 0.75f),
    };

    private static readonly ButtonStylesCatalog Styles = new()
    {
        Name = "Button styles",
        _styles =
        [
            Style(ButtonStyle.Green, Theme.Text),
            Style(ButtonStyle.Orange, Theme.Ink),
            Style(ButtonStyle.Gray, Theme.Text),
            Style(ButtonStyle.Black, Theme.Text),
            Style(ButtonStyle.Teal, Theme.Text),
        ],
    };

    extension(RectTransform parent)
    {
        /// <param name="key">The caption's text; with none, the game writes the caption.</param>
        /// <param name="onClick">An authored listener, which stays whatever action the game sets.</param>
        public UIButton AddButton(string name, ButtonStyle style, string? key = null, Action? onClick = null, string? icon = null)
        {
            var face = parent.AddFace(name, 240);
            var row = face.AddRow("Caption", 12, Alignment.MiddleCenter).Filling(new Insets(Theme.Gap, 0, Theme.Gap, 3));
            var picture = icon is null ? null : row.AddIcon("Icon", icon).Sized(IconSize, IconSize);
            var caption = key is null ? row.AddLabel("Text", TextStyle.Strong.Centred) : row.AddText(key, TextStyle.Strong.Centred);
            face.ParentRect!.Wide();
            return Wire(face, style, picture, caption, onClick);
        }

        /// <summary>A square button without a caption.</summary>
        public UIButton AddIconButton(string name, ButtonStyle style, string icon, Action? onClick = null)
        {
            var face = parent.AddFace(name, Theme.ControlHeight);
            return Wire(face, style, face.AddIcon("Icon", icon).Filling(new Insets(14, 12, 14, 16)), null, onClick);
        }

        /// <summary>The face sinks about its middle when pressed, while the area that takes the pointer stays as it is.</summary>
        private RectTransform AddFace(string name, float width)
        {
            var area = parent.AddRect(name).Surface(null, Color.Clear).RectTransform;
            area.At(Alignment.MiddleCenter, width, Theme.ControlHeight).Sized(width, Theme.ControlHeight);
            return area.AddImage("Face", null).RectTransform;
        }
    }

    private static ButtonStyleDefinition Style(ButtonStyle style, Color ink) => new()
    {
        _key = style,
        _background = new Sprite($"ui/button-{style.ToString().ToLowerInvariant()}"),
        _textColor = ink,
        _iconColor = ink,
    };

    private static UIButton Wire(RectTransform face, ButtonStyle style, Image? icon, Label? caption, Action? onClick)
    {
        var (owner, background) = (face.Parent!.SceneObject, face.Require<Image>());
        var control = owner.Add(new Button { Target = background, Tints = Tints });
        foreach (var writing in (Graphic?[])[icon, caption])
        {
            if (writing is not null)
                control.Fades(writing);
        }
        if (onClick is not null)
            control.Clicked.Bind(onClick);

        owner.Add(new UIButtonAnimator
        {
            _button = control,
            targetTransform = face,
            pressTweener = owner.AddTweener(0.08f, Curve.EaseOut, Transitions.Scaling(1, PressedScale)),
            clickTweener = owner.AddTweener(0.16f, Curve.Eased((0, 0), (0.4f, 1), (1, 0)), Transitions.Scaling(1, PressedScale)),
        });
        var button = new UIButton
        {
            _button = control,
            _background = background,
            _icon = icon,
            _text = caption,
            _styleCatalog = Styles,
        };
        button.SetStyle(style);
        return owner.Add(button);
    }
}
