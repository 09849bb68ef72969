using Talmora.Engine.UI;
using Template.Tools;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Content.Screens;

/// <summary>A dialog's debug buttons, on a line of their own that is hidden in production.</summary>
public static class AdminStrip
{
    private const float ButtonWidth = 320;

    extension(RectTransform panel)
    {
        /// <summary>Beneath the panel, where a dialog leaves the room; <paramref name="inTitle"/> puts it in the title bar instead.</summary>
        public RectTransform AddAdminStrip(bool inTitle, params (string Name, string Key, Action Press)[] buttons)
        {
            var width = (buttons.Length * (ButtonWidth + 12)) - 12;
            var strip = panel.AddRow("Admin buttons", 12).Loose();
            strip.At(inTitle ? Alignment.UpperCenter : Alignment.LowerCenter, width, Theme.ControlHeight, 0,
                inTitle ? -(Theme.TitleHeight - Theme.ControlHeight) / 2 : -(Theme.ControlHeight + Theme.Gap));
            strip.SceneObject.Add<UIAdminControl>();
            foreach (var (name, key, press) in buttons)
                strip.AddButton(name, ButtonStyle.Gray, key, press, "icons/wrench").Sized(width: ButtonWidth);
            return strip;
        }
    }
}
