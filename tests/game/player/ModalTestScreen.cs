using QelTools;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.UI;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Tests.Players;

/// <summary>
/// What the item screens of the tests have alike: an inactive, modal screen whose close button hides it, as the game's
/// does, once the hiding tween has run; the buttons for the selected item; the detail panel.
/// </summary>
internal static class ModalTestScreen
{
    public static (RectTransform Screen, QelTweener HideTween) Build(string canvas, string name, Action close)
    {
        var screen = Scene.Active.AddCanvas(canvas).AddRect(name).Filling();
        screen.SceneObject.SetActive(false);
        screen.SceneObject.Add(new ModalScreen());
        var hideTween = screen.SceneObject.Add(new QelTweener { PlayOnEnable = false, Duration = 0.2f });
        hideTween.OnFinish.Bind(() => screen.SceneObject.SetActive(false));
        screen.AddCloseButton(close).At(Alignment.UpperRight, 64, 64);
        return (screen, hideTween);
    }

    public static UISelectedItemButtons SelectedItemButtons(RectTransform screen) =>
        screen.SceneObject.Add(new UISelectedItemButtons
        {
            _removeButton = screen.AddButton("Remove", ButtonStyle.Gray),
            _splitButton = screen.AddButton("Split", ButtonStyle.Gray),
            _useButton = screen.AddButton("Use", ButtonStyle.Orange),
            _usageDescriptionText = screen.AddLabel("Usage"),
            _splitWindowButton = screen.AddButton("Split window", ButtonStyle.Gray),
            _splitWindow = screen.AddRect("Split window").SceneObject,
            _splitSlider = screen.AddSlider("Split amount"),
            _splitAmountText = screen.AddLabel("Split amount text"),
        });

    public static UIItemDetailedView Details(RectTransform screen)
    {
        var details = screen.AddRect("Details").SceneObject;
        return details.Add(new UIItemDetailedView { _hideTween = details.Add(new QelTweener { PlayOnEnable = false }) });
    }
}
