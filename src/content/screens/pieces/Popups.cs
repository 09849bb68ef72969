using Korvane.Common.UI;
using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>Popups start hidden, and are as tall as their description needs.</summary>
public static class Popups
{
    private const float Width = 720;

    extension(RectTransform canvas)
    {
        public UIPopUp_Information AddInformationPopup(string name) => canvas.AddPopup(name, new UIPopUp_Information(), "common/ok");

        /// <param name="popup">Any kind of popup; the fields that all share are filled in here.</param>
        /// <param name="buttonKey">The button's caption; with none, the popup writes it.</param>
        /// <param name="addContent">Adds to the column, between the description and the button.</param>
        public T AddPopup<T>(string name, T popup, string? buttonKey = null, Action<RectTransform>? addContent = null)
            where T : UIPopUp
        {
            var root = canvas.AddScrim(name);
            var panel = root.AddPanel("Panel").At(Alignment.MiddleCenter, Width, 0).Hugging()
                .AsColumn(Theme.Margin, Theme.BelowTitle);
            popup.titleText = panel.AddTitleBar(null, popup.OnClose);
            popup.descriptionText = panel.AddLabel("Description");
            addContent?.Invoke(panel);
            popup.button = panel.AddRow("Actions", alignment: Alignment.MiddleRight)
                .AddButton("Confirm", UIButton.ButtonStyle.Orange, buttonKey, icon: "icons/check").Sized(width: 280);
            popup.showTween = root.AddShowTween(panel);
            return root.SceneObject.Add(popup);
        }
    }
}
