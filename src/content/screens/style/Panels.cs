using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>The plates that screens are laid out on.</summary>
public static class Panels
{
    /// <summary>How far the art of a shadow reaches beyond its panel.</summary>
    private const float ShadowReach = 40;

    extension(RectTransform rect)
    {
        /// <summary>The inactive root of a screen, which dims and blocks whatever is behind it and takes the keys.</summary>
        public RectTransform AddScrim(string name)
        {
            var root = rect.AddRect(name).Hidden().Stretch().Surface(null, Theme.Scrim).RectTransform;
            root.SceneObject.Add<ModalScreen>();
            return root;
        }

        public RectTransform AddPanel(string name) => rect.AddRect(name).AsPanel();

        public RectTransform AsPanel(string sprite = "ui/panel")
        {
            rect.Surface(sprite);
            rect.AddImage("Shadow", "ui/shadow").Filling(-ShadowReach).Loose();
            return rect;
        }

        /// <summary>A lighter area that groups things on a panel.</summary>
        public RectTransform AddCard(string name) => rect.AddImage(name, "ui/rounded", Theme.Raised.WithAlpha(0.7f)).RectTransform;

        /// <summary>The head of a panel; see <see cref="Theme.BelowTitle"/>.</summary>
        /// <param name="key">The title's text; with none, the game writes the title.</param>
        /// <param name="onClose">What the button "Close" does; with none, there is no such button.</param>
        public Label AddTitleBar(string? key, Action? onClose = null)
        {
            var bar = rect.AddImage("Title bar", "ui/title").RectTransform.AlongTop(Theme.TitleHeight).Loose();
            bar.AddImage("Mark", null, Theme.Accent).At(Alignment.LowerLeft, 72, 4, Theme.Margin);
            if (onClose is not null)
                bar.AddCloseButton(onClose).At(Alignment.MiddleRight, Theme.ControlHeight, Theme.ControlHeight, -12);

            var title = key is null ? bar.AddLabel("Title", TextStyle.Title) : bar.AddText(key, TextStyle.Title);
            return title.Filling(new Insets(Theme.Margin, 4, onClose is null ? Theme.Margin : Theme.TitleHeight, 4));
        }

        public Button AddCloseButton(Action onClose)
        {
            var area = rect.AddRect("Close").Surface("ui/rounded", Theme.Text.WithAlpha(0.1f));
            area.RectTransform.AddIcon("Icon", "icons/close", Theme.Text).Filling(14);
            var button = area.SceneObject.Add(new CloseButton { Tints = new Tints { Normal = Color.Clear, Disabled = Color.Clear } });
            button.Clicked.Bind(onClose);
            return button;
        }
    }
}
