using Korvane.Common.UI;
using Template.Tools;

namespace Talmora.Tests.UI.Buildings;

/// <summary>Waits on a dialog as the one who opened it does, and reads the looks of its buttons.</summary>
internal static class DialogAnswers
{
    public static Task<T?> Await<T>(TestHost host, UIInteractiveElement<T> dialog)
    {
        var answer = dialog.WaitForUserInput();
        host.Start(answer.Execute());
        return answer;
    }

    public static UIButton.ButtonStyle StyleOf(UIButton button) => Enum.GetValues<UIButton.ButtonStyle>()
        .First(style => button._styleCatalog.GetButtonStyle(style).Background == button._background.Sprite);
}
