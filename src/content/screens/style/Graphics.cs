using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>Writing and pictures. None of it stops a pointer, but for a <see cref="Surface"/>.</summary>
public static class Graphics
{
    extension(RectTransform rect)
    {
        /// <summary>A label that the game writes on, or whose text is the same in every language.</summary>
        public Label AddLabel(string name, TextStyle? style = null, string text = "") =>
            rect.AddRect(name).Stretch().SceneObject.Add((style ?? TextStyle.Body).Write(text));

        /// <summary>A label that shows the text of a key in the current language. It is named after the key.</summary>
        public Label AddText(string key, TextStyle? style = null)
        {
            var label = rect.AddLabel(key.Replace('/', '.'), style);
            label.SceneObject.Add(new LocalisedText { Key = key });
            return label;
        }

        /// <summary>A sprite, stretched or sliced over the parent; with no sprite, a plain colour.</summary>
        public Image AddImage(string name, string? sprite, Color? color = null)
        {
            var image = rect.AddRect(name).Stretch().Surface(sprite, color);
            image.IsHitTarget = false;
            return image;
        }

        /// <summary>A sprite that keeps its shape.</summary>
        public Image AddIcon(string name, string? sprite, Color? color = null)
        {
            var icon = rect.AddImage(name, sprite, color);
            icon.PreserveAspect = true;
            return icon;
        }

        /// <summary>Gives the rectangle itself a background, at which pointers stop.</summary>
        public Image Surface(string? sprite, Color? color = null) =>
            rect.SceneObject.Add(new Image { Sprite = sprite is null ? null : new Sprite(sprite), Color = color ?? Color.White });

        /// <summary>A hairline between the parts of a column.</summary>
        public Image AddRule() => rect.AddImage("Rule", null, Theme.Rule).Sized(height: 1);

        /// <summary>A key cap. It sits on the top left corner of a button, or takes its place in a row.</summary>
        public RectTransform AddKeyHint(string key) => rect.AddKeyCap(key).Cap;

        /// <summary>A key cap whose name differs from language to language, as the mouse buttons' do.</summary>
        public RectTransform AddKeyHintText(string textKey)
        {
            var (cap, label) = rect.AddKeyCap("");
            label.SceneObject.Add(new LocalisedText { Key = textKey });
            return cap;
        }

        private (RectTransform Cap, Label Label) AddKeyCap(string text)
        {
            const float Side = 36;
            var cap = rect.AddImage("Key hint", "ui/key").RectTransform.AsRow(0, new Insets(9, 0, 9, 3), Alignment.MiddleCenter);
            cap.SceneObject.Add(new LayoutElement { MinWidth = Side, MinHeight = Side });
            var label = cap.AddLabel("Key", TextStyle.Strong.Centred with { Size = 22, Color = Theme.Ink }, text);
            label.Wraps = false;
            return (cap.At(Alignment.UpperLeft, Side, Side, -8, 8).Hugging(width: true), label);
        }
    }
}
